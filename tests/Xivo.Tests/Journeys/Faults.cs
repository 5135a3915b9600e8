using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The client under misuse and misfortune: a random player on a failing portal, damaged messages, and
/// saves cut short.</summary>
public sealed partial class Faults
{
    /// <summary>A simulated hour of play.</summary>
    private const double Hour = 3600;

    private const string Username = "ngaunhien";
    private const string Password = "matkhau123";

    [Fact]
    public void An_hour_of_random_play_on_a_failing_portal_leaves_every_window_closable_and_the_balances_right_after_signing_in_again()
    {
        using var player = Arrive();
        var (random, weather) = OnAFailingPortal(player);
        random.SignIn();
        random.Play(Hour);

        weather.Clear();
        random.Think(30);
        random.CloseEveryWindow();
        if (Database.Instance.islogin)
        {
            random.SignOut();
        }

        random.SignIn();
        random.Think(5);
        AssertBalances(player, random);
    }

    [Fact]
    public void An_hour_of_random_play_on_a_sound_portal_ends_with_the_balances_right_without_signing_in_again()
    {
        using var player = Arrive();
        var random = new RandomPlayer(player, Seed, Username, Password);
        random.SignIn();
        random.Play(Hour);

        // A last random click may have been the header's sign-out; the player then signs in as its next act would.
        // Every sign-in of the hour follows a sign-out the player chose: the client never needed one.
        random.CloseEveryWindow();
        if (!Database.Instance.islogin)
        {
            random.SignIn();
        }

        random.Think(5);
        Assert.True(random.SignIns == random.SignOutsByHand + 1,
            $"{random.SignIns} sign-ins after {random.SignOutsByHand} sign-outs by hand. {random.Story}");
        AssertBalances(player, random);
    }

    /// <summary>The portal's rounds follow simulated time, each frame waits until nothing is on its way, and the
    /// portal's games draw from the seed: so a seed replays the same play, step for step and balance for balance,
    /// faults and all, whatever the machine's load.</summary>
    [Fact]
    public void A_seed_replays_the_same_play_on_a_failing_portal()
    {
        var first = PlayOnAFailingPortal(ReplayedStretch);
        var second = PlayOnAFailingPortal(ReplayedStretch);
        Assert.True(first.Length > 20, $"Only {first.Length} steps were taken.");
        Assert.Equal(first, second);
    }

    /// <summary>Simulated seconds the replay check plays, twice.</summary>
    private const double ReplayedStretch = 600;

    private static string[] PlayOnAFailingPortal(double seconds)
    {
        using var player = Arrive();
        var (random, _) = OnAFailingPortal(player);
        random.SignIn();
        random.Play(seconds);
        return [.. random.Record];
    }

    private static (RandomPlayer Random, FaultWeather Weather) OnAFailingPortal(Journey player)
    {
        var weather = new FaultWeather(player.Portal, Seed);
        var random = new RandomPlayer(player, Seed, Username, Password)
        {
            EveryFrame = weather.Tick,
            Stalling = () => weather.Stalling,
            Stalls = weather.Stalls,
            Context = () => "Faults: " + string.Join("; ", weather.Log),
        };
        return (random, weather);
    }

    /// <summary>One seed for both hours, so that they differ only by the faults; XIVO_SEED plays another one, to
    /// sweep seeds by hand.</summary>
    private static readonly int Seed =
        int.TryParse(Environment.GetEnvironmentVariable("XIVO_SEED"), out var seed) ? seed : 20261229;

    private static void AssertBalances(Journey player, RandomPlayer random)
    {
        var account = player.Portal.Ledger.Find(Username)!;
        var shown = Database.Instance.Account()!;
        Assert.True(random.Reach(Journey.GoldLabelName), $"The header's balance is not shown. {random.Story}");
        var story = $"{random.Actions} actions, {random.SignIns} sign-ins, {random.SignOutsByHand} sign-outs by hand, "
            + $"{random.WindowsClosed} windows closed, "
            + $"longest overlay {random.LongestOverlay:0} s. {random.Story}";
        Assert.True((account.Gold, account.Coin) == ((long)shown.Gold, (long)shown.Coin),
            $"Shown {shown.Gold}/{shown.Coin}, ledger {account.Gold}/{account.Coin}. {story}");
        Assert.Equal(account.Gold, player.ShownGold);
        // An hour of sign-ins, refusals and damaged answers writes neither the password nor the session's token.
        Assert.NotEmpty(shown.Token);
        player.AssertKeptSecret(Password, shown.Token);
        Console.WriteLine(story);
    }

    /// <summary>The lobby with its greeting closed and an account of the portal with a display name. The portal keeps
    /// simulated time, so that its rounds run through the hour as the client lives it, and its games draw from the
    /// seed, so that a seed plays the same hour again.</summary>
    private static Journey Arrive()
    {
        var player = Journey.Start(clock: new PortalClock { TimersFollow = true }, dice: new PortalDice(Seed));
        try
        {
            // From the first frames on, as the random player's own frames will.
            void InStep() => RandomPlayer.AwaitTraffic(player, _ => false, () => "arriving");
            player.Driver.BeforeStep = InStep;
            player.BeforePortalMoves = InStep;
            player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
            player.DismissGreeting();
            Assert.NotNull(player.Portal.Ledger.Create(Username, Password));
            Assert.True(player.Portal.Ledger.TrySetDisplayName(Username, "nguoichoi1"));
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }
}
