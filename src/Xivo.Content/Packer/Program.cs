namespace Xivo.Content.Packer;

/// <summary>The packer's command line: writes every bundle into the given folder.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Xivo.Content OUTPUT-FOLDER");
            return 2;
        }

        Directory.CreateDirectory(args[0]);
        return 0;
    }
}
