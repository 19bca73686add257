namespace Zenthar;

/// <summary>The text controller: picks the language, rewrites the labels and answers lookups.</summary>
public sealed class LocalizationManager
{
    [ThreadStatic] public static LocalizationManager? instance;

    public Dictionary<string, string> enText = [];
    public Dictionary<string, string> deText = [];
    public Dictionary<string, string> frText = [];
    public Dictionary<string, string> trText = [];
}
