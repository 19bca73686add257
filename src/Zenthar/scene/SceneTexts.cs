using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>Label N of the text controller's lists shows the text of the key "textList_N".</summary>
public static class SceneTexts
{
    /// <summary>Puts a builder's label at its number; numbers no builder has filled yet stay empty.</summary>
    public static void Register(this List<Label> labels, int n, Label label)
    {
        while (labels.Count <= n) labels.Add(null!);
        labels[n] = label;
    }
}
