using System.Globalization;

namespace Xivo.Client.Slots;

/// <summary>Line lists as the slot hubs write them: decimal line numbers joined by "," without blanks.</summary>
public static class SlotLines
{
    /// <summary>The lines of a text, or every line 1..<paramref name="count"/> when the text is empty or any piece
    /// (an empty one included) is no number.</summary>
    public static List<int> Parse(string? text, int count)
    {
        if (string.IsNullOrEmpty(text))
        {
            return All(count);
        }

        var lines = new List<int>();
        foreach (var piece in text.Replace(" ", "", StringComparison.Ordinal).Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var line))
            {
                return All(count);
            }

            lines.Add(line);
        }

        return lines;
    }

    public static string Join(IEnumerable<int> lines) =>
        string.Join(",", lines.Select(l => l.ToString(CultureInfo.InvariantCulture)));

    public static List<int> All(int count) => Enumerable.Range(1, count).ToList();
}
