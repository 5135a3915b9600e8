namespace Xivo.Bench;

/// <summary>Lines every client benchmark ends with.</summary>
public static class Report
{
    /// <summary>Errors logged during a run make its figures suspect, so they are printed with them.</summary>
    public static void Errors(BenchClient client)
    {
        foreach (var error in client.Errors.Take(10))
        {
            Console.WriteLine($"  logged error: {error}");
        }
    }
}
