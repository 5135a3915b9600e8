namespace Xivo.Content.Packer;

/// <summary>The Lua scripts compiled into this assembly, by file name.</summary>
public static class Scripts
{
    public static string Read(string fileName)
    {
        using var stream = typeof(Scripts).Assembly.GetManifestResourceStream("scripts/" + fileName)
            ?? throw new ArgumentException($"No script '{fileName}' is packed.", nameof(fileName));
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
