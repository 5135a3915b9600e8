/*
 * Prints where the process's memory lies, on systems that offer /proc/self/smaps; elsewhere Print
 * returns without output. Print sums resident and anonymous bytes under the label KindOf gives a
 * mapping and lists the largest groups, then adds the figures of the garbage collector, the kernel
 * and Skia. Pictures ends the report by reading the engine's non-public fields by name, so
 * renaming one there changes the report without a compile error.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime;
using SkiaSharp;
using Xivo.Engine.Drawing;

namespace Xivo.Bench;

/// <summary>Where the resident memory lies, by mapping: anonymous pages by kind, each mapped file, and what the
/// garbage collector and Skia say they hold; and the pictures that hold pixels, by count and bytes.</summary>
public static class MemoryMap
{
    private const double BytesPerMegabyte = 1 << 20;
    /// <summary>
    /// Limits the printed groups only; the totals above them are summed over all groups.
    /// </summary>
    private const int Lines = 18;

    public static void Print()
    {
        const string smaps = "/proc/self/smaps";
        if (!File.Exists(smaps))
        {
            return;
        }

        var culture = CultureInfo.InvariantCulture;
        var byKind = new Dictionary<string, (long Rss, long Anonymous, int Count)>(StringComparer.Ordinal);
        // The group of the mapping whose attribute lines are being read; null until the first
        // header line.
        string? kind = null;
        foreach (var line in File.ReadLines(smaps))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header has five fields before its optional path and starts with an address range,
            // as in "1000-3000 r-xp 0 08:01 42 /lib/a.so". Attribute lines start with a name and a
            // colon; the colon test matters because some of them also have five or more fields.
            if (parts.Length >= 5 && parts[0].Contains('-', StringComparison.Ordinal) && !parts[0].EndsWith(':'))
            {
                // A path may contain spaces, so its pieces are joined again. No sixth field means
                // a mapping without a name, which KindOf sorts by size.
                kind = KindOf(parts.Length > 5 ? string.Join(' ', parts[5..]) : "", parts[1], Size(parts[0]));
                var known = byKind.GetValueOrDefault(kind);
                byKind[kind] = (known.Rss, known.Anonymous, known.Count + 1);
            }
            else if (kind != null && parts.Length >= 2 && (parts[0] == "Rss:" || parts[0] == "Anonymous:"))
            {
                // Holds bytes despite its name: the kernel's "Rss: 12 kB" becomes 12288.
                var kilobytes = long.Parse(parts[1], culture) * 1024;
                var known = byKind[kind];
                byKind[kind] = parts[0] == "Rss:"
                    ? (known.Rss + kilobytes, known.Anonymous, known.Count)
                    : (known.Rss, known.Anonymous + kilobytes, known.Count);
            }
        }

        Console.WriteLine(string.Create(culture,
            $"  resident by mapping: {byKind.Values.Sum(v => v.Rss) / BytesPerMegabyte:0.0} MB, of which anonymous " +
            $"{byKind.Values.Sum(v => v.Anonymous) / BytesPerMegabyte:0.0} MB"));
        foreach (var (name, (rss, anonymous, count)) in byKind.OrderByDescending(p => p.Value.Rss).Take(Lines))
        {
            Console.WriteLine(string.Create(culture,
                $"    {rss / BytesPerMegabyte,7:0.0} MB ({anonymous / BytesPerMegabyte,6:0.0} anonymous) {count,5} maps  {name}"));
        }

        // These figures describe the last collection, not this moment, so what was allocated since
        // is not in them.
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine(string.Create(culture,
            $"  managed: heap {gc.HeapSizeBytes / BytesPerMegabyte:0.0} MB, committed {gc.TotalCommittedBytes / BytesPerMegabyte:0.0} MB, " +
            $"fragmented {gc.FragmentedBytes / BytesPerMegabyte:0.0} MB, server {GCSettings.IsServerGC}, " +
            $"latency {GCSettings.LatencyMode}"));
        Console.WriteLine(string.Create(culture,
            $"  collections since start: {GC.CollectionCount(0)} / {GC.CollectionCount(1)} / {GC.CollectionCount(2)} " +
            $"(generations 0 / 1 / 2), paused {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms in all; " +
            $"page faults {MinorFaults()}"));
        Console.WriteLine(string.Create(culture,
            $"  skia: resource cache {SKGraphics.GetResourceCacheTotalBytesUsed() / BytesPerMegabyte:0.0} MB, " +
            $"font cache {SKGraphics.GetFontCacheUsed() / BytesPerMegabyte:0.0} MB"));
        Pictures();
    }

    // The pictures that can give their pixels back are listed in the engine; reading that list is the point here.
    private static void Pictures()
    {
        var engine = typeof(Sprite).Assembly;
        var held = engine.GetType("Xivo.Engine.Drawing.IdlePictures")
            ?.GetField("Held", BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null) as IEnumerable<Sprite>;
        // A type or field that isn't found, or a list of another type, ends here as null, and the
        // picture section is left out.
        if (held == null)
        {
            return;
        }

        var imageField = typeof(Sprite).GetField("image", BindingFlags.Instance | BindingFlags.NonPublic);
        var releasedField = typeof(Sprite).GetField("released", BindingFlags.Instance | BindingFlags.NonPublic);
        var shrunkField = typeof(Sprite).GetField("shrunk", BindingFlags.Instance | BindingFlags.NonPublic);
        long pixels = 0, shrunk = 0;
        int holding = 0, listed = 0;
        var biggest = new List<(string, long)>();
        // Walks a copy, so a change to the engine's list during the loop can't break the
        // enumeration.
        foreach (var sprite in held.ToList())
        {
            listed++;
            // Reflection returns a boxed value, and "is false" matches only a real false. If the
            // field weren't found, the null would fail the test and the picture wouldn't be
            // counted as holding pixels.
            if (releasedField?.GetValue(sprite) is false && imageField?.GetValue(sprite) is SKImage image)
            {
                holding++;
                // Reckoned from the dimensions at four bytes a pixel, not measured: 1024x512 gives
                // 2,097,152 bytes, or 2.0 MB. Widening to long first keeps a large picture from
                // overflowing int.
                var bytes = (long)image.Width * image.Height * 4;
                pixels += bytes;
                biggest.Add(($"{sprite.Name} {image.Width}x{image.Height}", bytes));
            }

            if (shrunkField?.GetValue(sprite) is System.Collections.IList copies)
            {
                foreach (var copy in copies)
                {
                    // The copies are read as value tuples, whose second element is the public
                    // field Item2. Entries without an image there add nothing.
                    if (copy.GetType().GetField("Item2")?.GetValue(copy) is SKImage small)
                    {
                        shrunk += (long)small.Width * small.Height * 4;
                    }
                }
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  bundle pictures listed {listed}, holding pixels {holding}: {pixels / BytesPerMegabyte:0.0} MB, shrunk copies {shrunk / BytesPerMegabyte:0.0} MB"));
        foreach (var (name, bytes) in biggest.OrderByDescending(b => b.Item2).Take(10))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    {bytes / BytesPerMegabyte,6:0.0} MB {name}"));
        }
    }

    /// <summary>Pages the process had to be given since it started, from the kernel's counters.</summary>
    private static string MinorFaults()
    {
        // The process name stands in brackets and may itself hold spaces or brackets, so the split
        // starts after the last ')' and its space. The first field left is then the third of the
        // line, and index 7 is the tenth, the minor fault count.
        var stat = File.ReadAllText("/proc/self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return fields.Length > 7 ? fields[7] : "?";
    }

    /// <summary>
    /// The range is hexadecimal with its end exclusive: "1000-3000" gives 8192 bytes.
    /// </summary>
    private static long Size(string range)
    {
        var ends = range.Split('-');
        return long.Parse(ends[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
            - long.Parse(ends[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Chooses the group a mapping is summed under. Unnamed mappings are split by permissions and
    /// by the size of their address range, not by their resident pages: 8 MB of "rw-p" becomes
    /// "anonymous rw-p 4 to 32 MB".
    /// </summary>
    private static string KindOf(string path, string permissions, long size)
    {
        if (path.Length == 0)
        {
            var span = size switch
            {
                >= 1L << 30 => "1 GB or more",
                >= 32L << 20 => "32 MB to 1 GB",
                >= 4L << 20 => "4 to 32 MB",
                >= 256L << 10 => "256 KB to 4 MB",
                _ => "under 256 KB",
            };
            return $"anonymous {permissions} {span}";
        }

        if (path.StartsWith('['))
        {
            // Names given to anonymous memory are kept whole. Other bracketed names lose what
            // follows a colon, so numbered variants share a group, while "[heap]" stays as it is.
            return path.StartsWith("[anon:", StringComparison.Ordinal) ? path : path.Split(':')[0];
        }

        // Only the file name counts, so the several mappings of one file add up in one group.
        var file = Path.GetFileName(path);
        return file.EndsWith(".dll", StringComparison.Ordinal) ? $"managed image {file}" : file;
    }
}
