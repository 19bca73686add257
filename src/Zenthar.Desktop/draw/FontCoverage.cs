using System.Buffers.Binary;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Which characters a TrueType or OpenType font has (its character map, formats 4 and 12), how far
/// each advances and where its baseline lies, both as shares of the line height the rasteriser
/// sizes it to. A file it cannot read covers nothing.
/// </summary>
internal sealed class FontCoverage
{
    private readonly (int first, int last)[] ranges;
    // Where the character map and the advances lie, read once; -1 where the file has none.
    private readonly int map = -1, metrics = -1, longMetrics;
    private readonly float unitsPerPixel;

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
            map = UnicodeMap(bytes);
            ranges = ReadMap(bytes, map);
            baseline = ReadBaseline(bytes);
            whole = ranges.Length > 0 && TablesInside(bytes);
            (metrics, longMetrics, unitsPerPixel) = ReadMetrics(bytes);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            ranges = [];
            baseline = 0.8f;
            metrics = -1;
        }
    }

    /// <summary>
    /// How far the character moves the pen, per pixel of size: the rasteriser's own advance before it
    /// rounds it down to whole pixels. Null for a character the font does not have.
    /// </summary>
    public float? Advance(int codepoint)
    {
        if (metrics < 0 || !Has(codepoint)) return null;
        try
        {
            int glyph = GlyphOf(codepoint);
            if (glyph <= 0) return null;
            int record = metrics + 4 * Math.Min(glyph, longMetrics - 1);
            return U16(bytes, record) / unitsPerPixel;
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    // The advances (hmtx) and the height the rasteriser scales to (hhea's ascent less its descent).
    private static (int metrics, int longMetrics, float unitsPerPixel) ReadMetrics(byte[] font)
    {
        int hhea = Table(font, "hhea"), hmtx = Table(font, "hmtx");
        if (hhea < 0 || hmtx < 0) return (-1, 0, 1);
        int height = I16(font, hhea + 4) - I16(font, hhea + 6), longMetrics = U16(font, hhea + 34);
        return height > 0 && longMetrics > 0 ? (hmtx, longMetrics, height) : (-1, 0, 1);
    }

    private int GlyphOf(int codepoint)
    {
        if (U16(bytes, map) == 12)
        {
            long groups = U32(bytes, map + 12);
            for (long g = 0; g < groups; g++)
            {
                int at = checked((int)(map + 16 + g * 12));
                if (codepoint >= U32(bytes, at) && codepoint <= U32(bytes, at + 4)) return (int)(U32(bytes, at + 8) + (codepoint - U32(bytes, at)));
            }
            return 0;
        }
        var (segments, ends, starts, deltas, offsets) = Format4Arrays(bytes, map);
        for (int s = 0; s < segments; s++)
        {
            if (codepoint > U16(bytes, ends + s * 2)) continue;
            int start = U16(bytes, starts + s * 2), delta = U16(bytes, deltas + s * 2), rangeOffset = U16(bytes, offsets + s * 2);
            if (codepoint < start) return 0;
            if (rangeOffset == 0) return (codepoint + delta) & 0xFFFF;
            int glyph = U16(bytes, offsets + s * 2 + rangeOffset + 2 * (codepoint - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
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

    /// <summary>
    /// Walks the table directory, whose 16-byte records start at byte 12, and returns the table's
    /// offset from the start of the file, or -1 when the tag is absent.
    /// </summary>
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
        // Descent is normally negative, so subtracting it adds its depth: 1900 and -500 give 1900
        // / 2400, about 0.79. The check also keeps a zero height from being divided by.
        return ascent - descent > 0 ? (float)ascent / (ascent - descent) : 0.8f;
    }

    // The best Unicode subtable: full repertoire (format 12) before the basic plane (format 4).
    private static int UnicodeMap(byte[] font)
    {
        int cmap = Table(font, "cmap");
        if (cmap < 0) return -1;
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
        return full >= 0 ? full : basic;
    }

    private static (int first, int last)[] ReadMap(byte[] font, int map)
    {
        if (map < 0) return [];
        var found = U16(font, map) == 12 ? Format12(font, map) : Format4(font, map);
        return [.. found.OrderBy(r => r.first)];
    }

    private static (int segments, int ends, int starts, int deltas, int offsets) Format4Arrays(byte[] font, int table)
    {
        int segments = U16(font, table + 6) / 2;
        int ends = table + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2;
        return (segments, ends, starts, deltas, deltas + segments * 2);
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
        var (segments, ends, starts, _, offsets) = Format4Arrays(font, table);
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
