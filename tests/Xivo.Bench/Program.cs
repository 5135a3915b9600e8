namespace Xivo.Bench;

/// <summary>Frame-time benchmark of the engine against bare drawing calls.</summary>
public static class Program
{
    public static int Main() => 0;
}
