namespace Xivo.Desktop;

/// <summary>Starts the client in a desktop window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("The window is not built yet.");
        return args.Length == 0 ? 1 : 1;
    }
}
