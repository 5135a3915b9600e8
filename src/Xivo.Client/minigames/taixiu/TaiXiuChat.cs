using Xivo.Engine;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>Marks the chat panel; the window keeps and shows the chat text itself.</summary>
public sealed class TaiXiuChat : Component
{
}

/// <summary>Marks a line of the chat panel.</summary>
public sealed class TaiXiuChatItem : Component
{
}
