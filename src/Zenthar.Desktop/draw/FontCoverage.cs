using System.Buffers.Binary;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Which characters a TrueType or OpenType font has (its character map, formats 4 and 12) and
/// where its baseline lies, as a share of the line height the rasteriser sizes it to.
/// A file it cannot read covers nothing.
/// </summary>
internal sealed class FontCoverage
{
    private readonly (int first, int last)[] ranges;

    public readonly byte[] bytes;
    /// <summary>Ascent over ascent plus descent: the baseline's depth below the line's top, per pixel of size.</summary>
    public readonly float baseline;
    /// <summary>Every table the file lists lies inside it and its character map reads: not cut short, not another kind of file.</summary>
    public readonly bool whole;

    public FontCoverage(byte[] bytes)
    {
        this.bytes = bytes;
        try
        {
            ranges = ReadMap(bytes);
            baseline = ReadBaseline(bytes);
            whole = ranges.Length > 0 && TablesInside(bytes);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            ranges = [];
            baseline = 0.8f;
        }
    }

    public bool Has(int codepoint)
    {
        int lo = 0, hi = ranges.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (codepoint < ranges[mid].first) hi = mid - 1;
            else if (codepoint > ranges[mid].last) lo = mid + 1;
            else return true;
        }
        return false;
    }

    private static int Table(byte[] font, string tag)
    {
        int count = U16(font, 4);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            if (font[record] == tag[0] && font[record + 1] == tag[1] && font[record + 2] == tag[2] && font[record + 3] == tag[3])
                return (int)U32(font, record + 8);
        }
        return -1;
    }

    private static bool TablesInside(byte[] font)
    {
        int count = U16(font, 4);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            if (U32(font, record + 8) + (long)U32(font, record + 12) > font.Length) return false;
        }
        return count > 0;
    }

    private static float ReadBaseline(byte[] font)
    {
        int hhea = Table(font, "hhea");
        if (hhea < 0) return 0.8f;
        int ascent = I16(font, hhea + 4), descent = I16(font, hhea + 6);
        return ascent - descent > 0 ? (float)ascent / (ascent - descent) : 0.8f;
    }

    // The best Unicode subtable: full repertoire (format 12) before the basic plane (format 4).
    private static (int first, int last)[] ReadMap(byte[] font)
    {
        int cmap = Table(font, "cmap");
        if (cmap < 0) return [];
        int count = U16(font, cmap + 2);
        int basic = -1, full = -1;
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = U16(font, record), encoding = U16(font, record + 2);
            int table = cmap + (int)U32(font, record + 4);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            int format = U16(font, table);
            if (format == 12) full = table;
            else if (format == 4 && basic < 0) basic = table;
        }
        var found = full >= 0 ? Format12(font, full) : basic >= 0 ? Format4(font, basic) : [];
        return [.. found.OrderBy(r => r.first)];
    }

    private static List<(int first, int last)> Format12(byte[] font, int table)
    {
        var list = new List<(int first, int last)>();
        long groups = U32(font, table + 12);
        for (long g = 0; g < groups; g++)
        {
            int at = checked((int)(table + 16 + g * 12));
            list.Add(((int)U32(font, at), (int)U32(font, at + 4)));
        }
        return list;
    }

    // Segments mapped through the glyph array may hold characters without a glyph (index 0): only
    // the runs with glyphs count.
    private static List<(int first, int last)> Format4(byte[] font, int table)
    {
        var list = new List<(int first, int last)>();
        int segments = U16(font, table + 6) / 2;
        int ends = table + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, offsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(font, ends + s * 2), start = U16(font, starts + s * 2);
            int rangeOffset = U16(font, offsets + s * 2);
            if (start == 0xFFFF) continue;
            if (rangeOffset == 0)
            {
                list.Add((start, end));
                continue;
            }
            int run = -1;
            for (int c = start; c <= end; c++)
            {
                bool has = U16(font, offsets + s * 2 + rangeOffset + 2 * (c - start)) != 0;
                if (has && run < 0) run = c;
                if (!has && run >= 0)
                {
                    list.Add((run, c - 1));
                    run = -1;
                }
            }
            if (run >= 0) list.Add((run, end));
        }
        return list;
    }

    private static int U16(byte[] d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at));

    private static int I16(byte[] d, int at) => BinaryPrimitives.ReadInt16BigEndian(d.AsSpan(at));

    private static uint U32(byte[] d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at));
}
