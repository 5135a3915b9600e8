namespace Xivo.Practice;

/// <summary>
/// The streak event: each player's run of won and of lost rounds, the day's longest runs for the leader boards, and
/// the players rewarded when a run reaches <see cref="RewardRun"/>. A reward is paid into Gold at once and reported
/// once, with the next counters the player asks for.
/// </summary>
public sealed class TaiXiuStreaks(Ledger ledger, TimeProvider clock)
{
    public const int RewardRun = 15;
    public const long WinReward = 1_000_000;
    public const long LoseReward = 500_000;

    /// <summary>Days the event runs before and after today.</summary>
    public const int HalfPeriodDays = 3;

    private readonly object gate = new();
    private readonly Dictionary<string, Runs> runs = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(DateOnly, int), Dictionary<string, int>> best = [];
    private readonly List<Rewarded> rewarded = [];

    /// <summary>One rewarded player as the rewarded-players tab lists it.</summary>
    public sealed record Rewarded(string Name, long Reward, long TotalBet, int Wins, int Losses, DateTimeOffset Time);

    private sealed class Runs
    {
        public int Wins;
        public int Losses;
        public long Pending;
        public long Staked;
    }

    public DateOnly Today => DateOnly.FromDateTime(clock.GetLocalNow().DateTime);

    /// <summary>Sets a player's runs, as a test does to reach a reward without fifteen rounds.</summary>
    public void Set(string account, int wins, int losses)
    {
        lock (gate)
        {
            var held = RunsOf(account);
            (held.Wins, held.Losses) = (wins, losses);
        }
    }

    /// <summary>Counts a settled round: a win lengthens the win run and ends the losing one, and the reverse; a run of
    /// <see cref="RewardRun"/> rewards a <paramref name="rewardable"/> player.</summary>
    internal void Count(string account, string name, bool won, long staked, bool rewardable = true)
    {
        long reward = 0;
        lock (gate)
        {
            var held = RunsOf(account);
            held.Staked += staked;
            if (won)
                (held.Wins, held.Losses) = (held.Wins + 1, 0);
            else
                (held.Losses, held.Wins) = (held.Losses + 1, 0);
            Remember(name, 1, held.Wins);
            Remember(name, 2, held.Losses);
            var run = won ? held.Wins : held.Losses;
            if (run == RewardRun && rewardable)
            {
                reward = won ? WinReward : LoseReward;
                held.Pending += reward;
                rewarded.Insert(0, new Rewarded(name, reward, held.Staked, held.Wins, held.Losses, clock.GetLocalNow()));
            }
        }

        if (reward > 0)
            ledger.TryApply(account, MoneyType.Gold, reward, notice: null, out _);
    }

    /// <summary>The player's counters with the reward not reported yet, which this report clears.</summary>
    internal (int Wins, int Losses, long Reward) Report(string account)
    {
        lock (gate)
        {
            var held = RunsOf(account);
            var reward = held.Pending;
            held.Pending = 0;
            return (held.Wins, held.Losses, reward);
        }
    }

    internal IReadOnlyList<(string Name, int Total)> Top(int type, DateOnly day, int count)
    {
        lock (gate)
        {
            return best.TryGetValue((day, type), out var names)
                ? names.OrderByDescending(n => n.Value).Where(n => n.Value > 0).Take(count)
                    .Select(n => (n.Key, n.Value)).ToList()
                : [];
        }
    }

    internal IReadOnlyList<Rewarded> RewardedPlayers()
    {
        lock (gate)
            return rewarded.ToList();
    }

    private void Remember(string name, int type, int run)
    {
        var key = (Today, type);
        if (!best.TryGetValue(key, out var names))
            best[key] = names = new Dictionary<string, int>(StringComparer.Ordinal);
        names[name] = Math.Max(names.GetValueOrDefault(name), run);
    }

    private Runs RunsOf(string account)
    {
        if (!runs.TryGetValue(account, out var held))
            runs[account] = held = new Runs();
        return held;
    }
}
