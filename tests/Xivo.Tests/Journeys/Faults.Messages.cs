/*
 * Records hub pushes and REST answers while a random player plays, then delivers each sample as it
 * came and in damaged copies, looking for exceptions and stray balances. The listeners are
 * attached before sign-in, so its messages can be sampled too. Both kinds of message go through
 * Replay as delegates, which puts the starting balances back before each damaged copy.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Tests.Journeys;

public sealed partial class Faults
{
    /// <summary>Simulated seconds of play whose messages are replayed damaged.</summary>
    private const double RecordedPlay = 600;

    /// <summary>Simulated seconds after a message for what it sets off, such as a payout after its animation.</summary>
    private const double Aftermath = 3;

    /// <summary>Samples kept of each hub method or REST answer.</summary>
    private const int SamplesKept = 2;

    [Fact]
    public void Hub_pushes_and_rest_answers_of_real_play_replayed_damaged_crash_nothing_and_change_no_balance()
    {
        using var player = Arrive();
        var random = new RandomPlayer(player, Seed + 1, Username, Password);
        var pushes = new List<(ISignalRServer Server, string Method, object?[] Args)>();
        var answers = new List<(WebServiceCode.Code Code, string Body)>();
        var heard = new HashSet<ISignalRServer>();
        var recording = true;
        WebServiceController.Instance!.OnWebServiceResponse += (code, status, body) =>
        {
            if (recording && status == WebServiceStatus.Status.OK && answers.Count(a => a.Code == code) < SamplesKept)
            {
                answers.Add((code, body));
            }
        };
        player.World.OnFrame(() =>
        {
            // Servers can appear during play, so each frame looks again. The hub test comes before
            // heard.Add, so a server without a hub is not marked and is picked up later; Add then
            // lets each server through once, which prevents double recording.
            foreach (var server in player.World.FindAll<ISignalRServer>().Where(s => s._hub != null && heard.Add(s)))
            {
                server._hub!.AnyCall += (method, args) =>
                {
                    // Samples are counted by method name alone, so servers that share a method
                    // name share its two places.
                    if (recording && pushes.Count(p => p.Method == method) < SamplesKept)
                    {
                        pushes.Add((server, method, args));
                    }
                };
            }
        });

        random.SignIn();
        random.Play(RecordedPlay);
        // The client keeps running during the replay, and adding to either list while a loop walks
        // it would make that loop throw.
        recording = false;
        Assert.NotEmpty(pushes);
        Assert.NotEmpty(answers);

        var replayed = 0;
        // The filter runs as each push's turn comes, so a server destroyed by an earlier replay is
        // skipped.
        foreach (var (server, method, args) in pushes.Where(p => !p.Server.IsDestroyed && p.Server._hub != null))
        {
            replayed += Replay(player, random, $"{server.hubName}.{method}", () => server._hub!.Dispatch(method, args),
                Damage.OfArguments(args).Select(d => (d.What, (Action)(() => server._hub!.Dispatch(method, d.Args)))));
        }

        foreach (var (code, body) in answers)
        {
            replayed += Replay(player, random, code.ToString(), () => Answer(code, body),
                Damage.OfText(body).Select(d => (d.What, (Action)(() => Answer(code, d.Text)))));
        }

        Console.WriteLine($"{replayed} damaged messages replayed from {pushes.Count} pushes and {answers.Count} answers");
    }

    private static void Answer(WebServiceCode.Code code, string body) =>
        WebServiceController.Instance!.RaiseWebServiceResponse(code, WebServiceStatus.Status.OK, body);

    /// <summary>Delivers the message as it came, then each damaged copy from the same balances: a damaged copy may be
    /// ignored or read as the message was, but may not move a balance anywhere else.</summary>
    private static int Replay(Journey player, RandomPlayer random, string message, Action original,
        IEnumerable<(string What, Action Deliver)> damaged)
    {
        // Without an account there are no balances to compare, so the message is not delivered and
        // counts as zero.
        if (Database.Instance.Account() is not { } account)
        {
            return 0;
        }

        // Two outcomes are allowed. If the balance was 100 and the original message makes it 150,
        // a damaged copy may end at 100 or 150, but not at 1e19.
        var before = (account.Gold, account.Coin);
        original();
        random.Think(Aftermath);
        var read = Balances();
        var count = 0;
        foreach (var (what, deliver) in damaged)
        {
            Restore(before);
            try
            {
                deliver();
                random.Think(Aftermath);
            }
            catch (Exception error) when (error is not Xunit.Sdk.XunitException)
            {
                // Failed assertions pass the filter unchanged; other exceptions are wrapped to
                // name the message and the damage behind them.
                throw new Xunit.Sdk.XunitException($"{message} {what} crashed: {error}");
            }

            var after = Balances();
            Assert.True(after == before || after == read,
                $"{message} {what} moved the balances from {before} to {after}; as sent it reads {read}.");
            count++;
        }

        Restore(before);
        return count;
    }

    /// <summary>
    /// NaN equals nothing, itself included, so a damaged copy that leaves no account fails the
    /// comparison in Replay.
    /// </summary>
    private static (double Gold, double Coin) Balances() =>
        Database.Instance.Account() is { } account ? (account.Gold, account.Coin) : (double.NaN, double.NaN);

    /// <summary>
    /// Looks the account up afresh, since a replayed message may have replaced it, and does nothing
    /// when there is none. Only the client's figures are set, not the portal's ledger.
    /// </summary>
    private static void Restore((double Gold, double Coin) balances)
    {
        if (Database.Instance.Account() is { } account)
        {
            account.Gold = balances.Gold;
            account.Coin = balances.Coin;
        }
    }
}
