using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>A table hub for a script-driven game: a join with pushes and a result, a deal with progress, a refusal.</summary>
internal sealed class ScriptedTableHub : Hub
{
    public const string HubName = "scriptedTableHub";
    public const string Refusal = "Không thể bỏ bài lúc này.";

    public ScriptedTableHub()
        : base(HubName)
    {
        Method("Join", async call =>
        {
            var name = call.Argument<string>(0);
            await PushAsync(call.Connection, "startActionTimer", 15, 2, "Lan", true);
            await PushAsync(call.Connection, "tableState", new { Seat = 2, Name = name, Cards = new[] { 7, 51 } });
            return (object?)new { Table = 7 };
        });
        Method("Deal", async call =>
        {
            var count = call.Argument<int>(0);
            for (var i = 1; i <= count; i++)
            {
                await call.ProgressAsync(i);
            }

            return (object?)"dealt";
        });
        Method("Fold", _ => throw new HubException(Refusal));
    }
}
