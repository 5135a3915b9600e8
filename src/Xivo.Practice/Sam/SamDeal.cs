namespace Xivo.Practice;

/// <summary>A deal that a test lines up in place of the next shuffle: ten card ordinals per seat, by position.</summary>
public sealed record SamDeal(params int[][] Hands);

/// <summary>One push for one signed-in player, its arguments fixed when the table made it.</summary>
internal sealed record SamOut(string Username, string Method, object?[] Args);
