namespace Zenthar.Desktop.Art;

/// <summary>The classic pip arrangements of the seven to the ten.</summary>
internal static class PipLayout
{
    /// <summary>Column -1 left, 0 middle, 1 right; row 0 at the top of the pip field, 1 at the bottom.</summary>
    internal readonly record struct Pip(int Column, float Row)
    {
        /// <summary>Pips below the middle are printed upside down.</summary>
        public bool UpsideDown => Row > 0.5f;
    }

    static readonly Pip[] sideColumns = [new(-1, 0), new(1, 0), new(-1, 1), new(1, 1)];

    static readonly Dictionary<int, Pip[]> byNumber = new()
    {
        [7] = [.. sideColumns, new(-1, 0.5f), new(1, 0.5f), new(0, 0.25f)],
        [8] = [.. sideColumns, new(-1, 0.5f), new(1, 0.5f), new(0, 0.25f), new(0, 0.75f)],
        [9] = [.. sideColumns, new(-1, 1 / 3f), new(1, 1 / 3f), new(-1, 2 / 3f), new(1, 2 / 3f), new(0, 0.5f)],
        [10] = [.. sideColumns, new(-1, 1 / 3f), new(1, 1 / 3f), new(-1, 2 / 3f), new(1, 2 / 3f), new(0, 1 / 6f), new(0, 5 / 6f)],
    };

    public static IReadOnlyList<Pip> For(int number) => byNumber.TryGetValue(number, out var pips) ? pips : [];
}
