/*
 * Finds the restored font package on disk, pulls the .ttf and .otf files out of the assembly's
 * embedded resource and hands them to FontLibrary. TryRegisterFromPackage drives the path:
 * FindPackageAssembly locates the dll, then Extract unpacks it through ReadManifestResource and
 * ReadFonts. PEReader parses the assembly as plain bytes, so none of its code runs. Malformed data
 * ends in a logged warning and an empty list, while errors from reading the dll off the disk reach
 * the caller.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Xivo.Engine.Text;

/// <summary>Reads the Inter font files out of the font package's assembly without loading it as code.</summary>
public static class InterFontExtractor
{
    /// <summary>The package that carries the fonts, at the version the build downloads.</summary>
    public const string PackageId = "avalonia.fonts.inter";
    /// <summary>
    /// Becomes a folder name in the path FindPackageAssembly builds, so a value that differs from
    /// the restored version makes the lookup find nothing.
    /// </summary>
    public const string PackageVersion = "12.1.6";
    public const string AssemblyFileName = "Avalonia.Fonts.Inter.dll";
    public const string ResourceName = "!AvaloniaResources";

    private const int SupportedIndexVersion = 2;
    private const int MaxEntries = 4096;

    /// <summary>The font files (path inside the resource and bytes) of an assembly file; empty when it holds none.</summary>
    public static IReadOnlyList<(string Path, byte[] Bytes)> Extract(byte[] assemblyBytes)
    {
        ArgumentNullException.ThrowIfNull(assemblyBytes);
        try
        {
            // A missing resource gives null and an empty list without a warning; a damaged one
            // throws and is logged below.
            var stream = ReadManifestResource(assemblyBytes, ResourceName);
            return stream == null ? [] : ReadFonts(stream);
        }
        catch (Exception error) when (error is BadImageFormatException or InvalidDataException
            or EndOfStreamException or ArgumentOutOfRangeException)
        {
            Log.Warn($"Font assembly could not be read: {error.Message}");
            return [];
        }
    }

    /// <summary>The package's assembly in the local package folder, or null when it was never restored.</summary>
    public static string? FindPackageAssembly()
    {
        var roots = new List<string>();
        // A custom package folder is searched before the one under the user's home, which remains
        // as the fallback.
        if (Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } custom)
        {
            roots.Add(custom);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length > 0)
        {
            roots.Add(Path.Combine(home, ".nuget", "packages"));
        }

        foreach (var root in roots)
        {
            var lib = Path.Combine(root, PackageId, PackageVersion, "lib");
            if (!Directory.Exists(lib))
            {
                continue;
            }

            // When several target folders hold the dll, the path that sorts last by character code
            // wins, so lib/net8.0 is taken before lib/net6.0 whatever order the disk lists them
            // in.
            var found = Directory.EnumerateFiles(lib, AssemblyFileName, SearchOption.AllDirectories)
                .OrderByDescending(p => p, StringComparer.Ordinal).FirstOrDefault();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Registers every Inter face found in the local package folder; false when there is none.</summary>
    public static bool TryRegisterFromPackage()
    {
        var path = FindPackageAssembly();
        if (path == null)
        {
            Log.Warn("The Inter font package is not in the local package folder; labels use a system font");
            return false;
        }

        var registered = 0;
        foreach (var (name, bytes) in Extract(File.ReadAllBytes(path)))
        {
            // A null from Register counts as a face that was not taken; one accepted face is
            // enough for the method to return true.
            registered += FontLibrary.Register(bytes, name) != null ? 1 : 0;
        }

        return registered > 0;
    }

    private static byte[]? ReadManifestResource(byte[] assemblyBytes, string name)
    {
        using var pe = new PEReader(new MemoryStream(assemblyBytes, writable: false));
        var metadata = pe.GetMetadataReader();
        var resources = pe.PEHeaders.CorHeader?.ResourcesDirectory
            ?? throw new BadImageFormatException("No managed header");
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            // A resource with an implementation handle lives in another file or assembly, so its
            // offset would not point into this one.
            if (!resource.Implementation.IsNil || metadata.GetString(resource.Name) != name)
            {
                continue;
            }

            var section = pe.GetSectionData(resources.RelativeVirtualAddress).GetContent();
            // The offset counts from the start of the resources directory and leads to a four-byte
            // length followed by the data. With offset 16 the length sits in bytes 16 to 19 and
            // the content starts at 20. A length past the section throws
            // ArgumentOutOfRangeException, which Extract catches.
            var start = checked((int)resource.Offset);
            var length = BitConverter.ToInt32(section.AsSpan(start, sizeof(int)));
            return section.AsSpan(start + sizeof(int), length).ToArray();
        }

        return null;
    }

    /// <summary>Index length, version and count, then path, offset and size per file; file data follows the index.</summary>
    private static List<(string Path, byte[] Bytes)> ReadFonts(byte[] stream)
    {
        using var reader = new BinaryReader(new MemoryStream(stream, writable: false), Encoding.UTF8);
        var indexLength = reader.ReadInt32();
        var version = reader.ReadInt32();
        if (version != SupportedIndexVersion)
        {
            throw new InvalidDataException($"Resource index version {version}");
        }

        var count = reader.ReadInt32();
        if (count is < 0 or > MaxEntries)
        {
            throw new InvalidDataException($"Resource index of {count} files");
        }

        // The index length leaves out its own four bytes, so a length of 100 puts the first file
        // byte at 104.
        var dataStart = sizeof(int) + indexLength;
        var fonts = new List<(string, byte[])>();
        for (var i = 0; i < count; i++)
        {
            // Path, offset and size are read before the extension check because skipping an entry
            // must still leave the reader at the next one.
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            if (!path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)
                && !path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            // Offsets count from dataStart. The sum is done in long so that large values cannot
            // wrap around and pass the check; a file ending exactly at the stream's end is
            // accepted.
            if (offset < 0 || size < 0 || (long)dataStart + offset + size > stream.Length)
            {
                throw new InvalidDataException($"Resource '{path}' lies outside the stream");
            }

            fonts.Add((path, stream.AsSpan(dataStart + offset, size).ToArray()));
        }

        return fonts;
    }
}
