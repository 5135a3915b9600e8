/*
 * Checks that the portal's ledger keeps accounts and balances across a restart, refuses changes
 * that would overdraw an account, and preserves a file it cannot read. Balances are changed
 * directly through TryApply, while sign-up and sign-in go through PortalAccounts, so both routes
 * must meet in the same stored account.
 */
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class LedgerTests
{
    [Fact]
    public async Task Accounts_and_balances_survive_a_restart_and_the_file_holds_no_password()
    {
        // The variable is assigned again after the restart, which an await using declaration would
        // not allow, so the finally block disposes the current portal.
        var portal = await TestPortal.StartAsync();
        try
        {
            await PortalAccounts.SignUpAsync(portal, "player01", "Mật-khẩu-9");
            Assert.True(portal.Portal.Ledger.TryApply("player01", MoneyType.Gold, -250_000, null, out _));
            Assert.True(portal.Portal.Ledger.TryApply("player01", MoneyType.Coin, 5, null, out _));

            // The file is read right after the changes, so they must be on disk when TryApply
            // returns, with no *.new file left beside it.
            var stored = await File.ReadAllTextAsync(Path.Combine(portal.DataFolder, "ledger.json"));
            Assert.DoesNotContain("Mật-khẩu-9", stored, StringComparison.Ordinal);
            Assert.Contains("\"Salt\"", stored, StringComparison.Ordinal);
            Assert.Empty(Directory.GetFiles(portal.DataFolder, "*.new"));

            portal = await portal.RestartAsync();
            var account = portal.Portal.Ledger.Find("player01");
            Assert.NotNull(account);
            Assert.Equal(Ledger.WelcomeGold - 250_000, account.Gold);
            Assert.Equal(Ledger.WelcomeCoin + 5, account.Coin);
            Assert.Equal(1, (int)(await PortalAccounts.SignInAsync(portal, "player01", "Mật-khẩu-9"))["Code"]!);
            // Only the case of the first letter differs, so -51 here shows that passwords are
            // case-sensitive.
            Assert.Equal(-51, (int)(await PortalAccounts.SignInAsync(portal, "player01", "mật-khẩu-9"))["Code"]!);
        }
        finally
        {
            await portal.DisposeAsync();
        }
    }

    [Fact]
    public async Task A_balance_never_goes_below_zero_and_every_applied_change_is_announced()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        var changes = new List<BalanceChange>();
        portal.Portal.Ledger.BalanceChanged += changes.Add;

        var ledger = portal.Portal.Ledger;
        // One coin more than the balance is refused whole and the out value shows the untouched
        // account; taking exactly the balance succeeds and leaves 0.
        Assert.False(ledger.TryApply("player01", MoneyType.Coin, -Ledger.WelcomeCoin - 1, null, out var kept));
        Assert.Equal(Ledger.WelcomeCoin, kept!.Coin);
        Assert.True(ledger.TryApply("player01", MoneyType.Coin, -Ledger.WelcomeCoin, "hết", out var empty));
        Assert.Equal(0, empty!.Coin);
        Assert.False(portal.Portal.Ledger.TryApply("nobody99", MoneyType.Gold, 1, null, out _));

        // Of the three attempts only the second was applied, so one announcement is expected.
        // Subscribing after the sign-up keeps anything announced during it out of the list.
        var change = Assert.Single(changes);
        Assert.Equal((MoneyType.Coin, -Ledger.WelcomeCoin, "hết", 0L),
            (change.Type, change.Amount, change.Notice, change.Account.Coin));
    }

    [Fact]
    public async Task An_unreadable_ledger_is_set_aside_rather_than_overwritten()
    {
        var folder = Path.Combine(Path.GetTempPath(), "xivo-portal-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        // The JSON breaks off inside a property name, so it cannot be parsed.
        await File.WriteAllTextAsync(Path.Combine(folder, "data", "ledger.json"), "{\"Accounts\":[{\"Userna");
        await using var portal = await TestPortal.StartAsync(folder: folder);

        Assert.Null(portal.Portal.Ledger.Find("player01"));
        Assert.Equal("{\"Accounts\":[{\"Userna",
            await File.ReadAllTextAsync(Path.Combine(portal.DataFolder, "ledger.json.unreadable")));
        // The portal must still be usable with the ledger it started afresh, so a new sign-up
        // succeeds.
        Assert.Equal(1, (int)(await PortalAccounts.SignUpAsync(portal, "player01", "secret12"))["Code"]!);
    }
}
