namespace Zenthar.Tests.Localization;

/// <summary>Reads a tab-separated table of expected values that sits beside the tests.</summary>
internal static class TsvData
{
    // Fields are taken verbatim: some expected texts begin with a space.
    public static IEnumerable<string[]> Rows(string fileName) =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "localization", fileName))
            .Skip(1)
            .Where(line => line.Length > 0)
            .Select(line => line.Split('\t'));
}
