using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Fonts rasterised at the pixel sizes text is drawn at, so glyphs are never resampled.
/// Sizes above 32 px step by 3 % (too little to see) so scale animations reuse a few atlases.
/// A size not made yet is made on another thread (a few at a time) while the text borrows the
/// nearest size there is; only the first text of all waits. Each atlas holds the game's characters
/// and every other one a drawn text has asked for (<see cref="Need"/>): from the game's font where
/// it has them, else from a system font that has them, else as a visible box. An atlas made before
/// a character was asked for keeps serving, without it, until its successor is made; the making
/// wakes the window (<see cref="made"/>), so a still table shows the successor at once.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    private const int LargestSize = 192;
    // Two seconds: after a resize the old sizes are not drawn again, and until they go they are
    // held beside the new ones (the peak of the game's memory); a scale animation that comes back
    // sooner keeps its sizes.
    private const long UnusedFrames = 120;
    // A resize asks for every size at once; a scale animation asks for sizes it soon leaves behind.
    private const int BuildsAtOnce = 4;
    private const int UploadsPerFrame = 2;

    // A size being made, and the frame that last asked for it: a made size no text asks for any
    // more (a resize or a scale animation went past it) is let go instead of waiting for ever.
    private sealed class Build(Task<FontAtlas?> task, long askedAt)
    {
        public readonly Task<FontAtlas?> task = task;
        public long askedAt = askedAt;
    }

    private sealed class Entry(Font font, int characters)
    {
        public readonly Font font = font;
        public readonly int characters = characters;
        public long lastUsed;
    }

    // Looked for on another thread from start-up on (asking fontconfig takes a while); needed at the first text.
    private readonly Task<FontFiles?> finding;
    private FontFiles? files => finding.Result;
    // Keyed by a plain number, the size and bold in its lowest bit (see KeyOf): tables keyed by a
    // structure compile their code at first use, on the way to the first frame.
    private readonly Dictionary<int, Entry> fonts = [];
    private readonly Dictionary<int, Build> building = [];
    private long frame;
    private int uploadsThisFrame;
    // Characters below this are all among the game's own; a text of only those needs no look-up.
    private const char FirstUnusual = (char)0x180;
    private readonly List<int> codepoints = [.. FontGlyphs.codepoints];
    private readonly HashSet<int> known = [.. FontGlyphs.codepoints];
    // Asked from the building threads, one at a time.
    private readonly FallbackFonts fallbacks = new();
    private readonly Dictionary<int, FontCoverage?> fallbackFor = [];
    // Atlases replaced by newer ones stay until the next sweep: this frame's drawing may still use them.
    private readonly List<Entry> retired = [];

    public const int SmallestSize = 4;

    public FontLibrary(Task<FontFiles?> finding) => this.finding = finding;

    /// <summary>Goes up by one each time an atlas is replaced by one with more characters; measurements made before are stale.</summary>
    public int generation { get; private set; }

    /// <summary>While set (the first frame, with nothing to borrow yet), every size asked for is waited for.</summary>
    public bool waitForBuilds;

    /// <summary>
    /// Called on a building thread when a size is made, and again while a made size waits for a
    /// later frame's upload: the window must draw again, even if nothing moves, to show it.
    /// </summary>
    public Action? made;

    /// <summary>Makes sure the atlases will have every character of the text; call before drawing it.</summary>
    public void Need(string text)
    {
        if (files == null) return;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] < FirstUnusual) continue;
            int codepoint = char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                ? char.ConvertToUtf32(text[i], text[++i])
                : text[i];
            if (!known.Add(codepoint)) continue;
            codepoints.Add(codepoint);
            // Arabic letters are drawn in the forms their neighbours ask for.
            foreach (int form in RightToLeft.FormsOf(codepoint))
                if (known.Add(form)) codepoints.Add(form);
        }
    }

    public static int PixelSize(float pixels)
    {
        if (pixels <= 32) return Math.Max(SmallestSize, (int)MathF.Round(pixels));
        int steps = (int)MathF.Round(MathF.Log(pixels / 32f) / MathF.Log(1.03f));
        return Math.Min(LargestSize, (int)MathF.Round(32f * MathF.Pow(1.03f, steps)));
    }

    /// <summary>Starts making the size if it is missing or stale, so a later frame finds it made.</summary>
    public void MakeAhead(bool bold, int size)
    {
        if (files == null) return;
        var key = KeyOf(bold, size);
        if (!fonts.TryGetValue(key, out var entry) || entry.characters < codepoints.Count) Underway(key);
    }

    public Font Get(bool bold, int size, long now)
    {
        if (files == null) return Raylib.GetFontDefault();
        if (now != frame) (frame, uploadsThisFrame) = (now, 0);
        var key = KeyOf(bold, size);
        fonts.TryGetValue(key, out var entry);
        if ((entry == null || entry.characters < codepoints.Count) && Made(key, mustWait: waitForBuilds || fonts.Count == 0) is { } made)
        {
            if (entry != null)
            {
                retired.Add(entry);
                generation++;
            }
            entry = fonts[key] = made;
        }
        entry ??= Nearest(IsBold(key), size);
        entry.lastUsed = now;
        return entry.font;
    }

    // Bold text is drawn regular where the system has no bold font.
    private int KeyOf(bool bold, int size) => size << 1 | (bold && files!.bold != null ? 1 : 0);

    private static bool IsBold(int key) => (key & 1) != 0;

    private static int SizeOf(int key) => key >> 1;

    // The made atlas on the GPU, or null while it is being made (or this frame has uploaded its share).
    private Entry? Made(int key, bool mustWait)
    {
        var task = Underway(key)?.task;
        if (task == null || !(task.IsCompleted || mustWait)) return null;
        if (uploadsThisFrame >= UploadsPerFrame && !mustWait)
        {
            made?.Invoke();
            return null;
        }
        building.Remove(key);
        uploadsThisFrame++;
        var atlas = Result(task);
        if (atlas == null) return new Entry(Raylib.GetFontDefault(), int.MaxValue);
        return new Entry(atlas.Upload(), atlas.characters);
    }

    private static FontAtlas? Result(Task<FontAtlas?> task)
    {
        try
        {
            return task.GetAwaiter().GetResult() ?? Failed("font failed to load, using the built-in font");
        }
        catch (Exception e)
        {
            return Failed("font failed to load (" + e.Message + "), using the built-in font");
        }
    }

    private static FontAtlas? Failed(string why)
    {
        DevLog.Log(why);
        return null;
    }

    // The size's making, started if there is room for it (made sizes waiting for their upload
    // take none); null when there is not.
    private Build? Underway(int key)
    {
        if (building.TryGetValue(key, out var underway))
        {
            underway.askedAt = frame;
            return underway;
        }
        if (BuildsRunning() >= BuildsAtOnce && !waitForBuilds && fonts.Count > 0) return null;
        var main = IsBold(key) ? files!.bold! : files!.regular;
        int[] wanted = [.. codepoints];
        var task = Task.Run(() => FontAtlas.Build(main, SizeOf(key), wanted, FallbackFor));
        task.ContinueWith(_ => made?.Invoke(), TaskScheduler.Default);
        return building[key] = new Build(task, frame);
    }

    private int BuildsRunning()
    {
        int running = 0;
        foreach (var underway in building.Values)
            if (!underway.task.IsCompleted) running++;
        return running;
    }

    /// <summary>Sizes being made or made and not yet uploaded.</summary>
    internal int sizesInHand => building.Count;

    // The same weight before the other, then the closest size.
    private Entry Nearest(bool bold, int size)
    {
        Entry? nearest = null;
        int best = int.MaxValue;
        foreach (var (key, entry) in fonts)
        {
            int rank = (IsBold(key) == bold ? 0 : LargestSize + 1) + Math.Abs(SizeOf(key) - size);
            if (rank < best) (nearest, best) = (entry, rank);
        }
        return nearest!;
    }

    private FontCoverage? FallbackFor(int codepoint)
    {
        lock (fallbacks)
        {
            if (!fallbackFor.TryGetValue(codepoint, out var font))
            {
                font = fallbacks.For(codepoint);
                fallbackFor[codepoint] = font;
                if (font == null) DevLog.Log("no font has U+" + codepoint.ToString("X4", System.Globalization.CultureInfo.InvariantCulture) + ", drawn as a box");
            }
            return font;
        }
    }

    /// <summary>Frees sizes no longer drawn (after a resize or a finished scale animation).</summary>
    public void Sweep(long now)
    {
        foreach (var entry in retired) Unload(entry.font);
        retired.Clear();
        if (now % 60 != 0) return;
        foreach (var (key, entry) in fonts.ToList())
        {
            if (now - entry.lastUsed < UnusedFrames) continue;
            Unload(entry.font);
            fonts.Remove(key);
        }
        foreach (var (key, underway) in building.ToList())
        {
            if (!underway.task.IsCompleted || now - underway.askedAt < UnusedFrames) continue;
            Result(underway.task)?.Free();
            building.Remove(key);
        }
    }

    private static void Unload(Font font)
    {
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
    }

    public void Dispose()
    {
        foreach (var underway in building.Values)
            if (Result(underway.task) is { } atlas) atlas.Free();
        building.Clear();
        foreach (var entry in fonts.Values) Unload(entry.font);
        fonts.Clear();
        foreach (var entry in retired) Unload(entry.font);
        retired.Clear();
    }
}
