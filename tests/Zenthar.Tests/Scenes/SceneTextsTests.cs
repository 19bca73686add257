/*
 * Boots the scene under several device languages and checks that the labels show the matching
 * translations.
 */
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Scenes;

public class SceneTextsTests
{
    [Theory]
    [InlineData("de-DE", "de")]
    [InlineData("fr-FR", "fr")]
    [InlineData("en-GB", "en")]
    public void EveryTranslatableLabelOfTheSceneShowsItsKeyInTheDeviceLanguage(string device, string code)
    {
        var scene = GameScene.Create(new Services { device = new HeadlessDevice { systemLanguage = device } });
        scene.Boot();
        var texts = LocalizationManager.instance!;

        Assert.Equal(28, texts.textList.Count);
        Assert.Equal(2, texts.duplicatedTextList.Count);
        Assert.Equal(code, Torvane.Localization.Language);
        // The place in textList is also the key number; the two duplicated labels repeat keys 8
        // and 14.
        for (int n = 0; n < 28; n++)
        {
            Assert.True(texts.textList[n] != null, $"no label shows textList_{n}");
            Assert.Equal(texts.GetLocalizedText("textList_" + n), texts.textList[n].text);
        }
        Assert.Equal(texts.GetLocalizedText("textList_8"), texts.duplicatedTextList[0].text);
        Assert.Equal(texts.GetLocalizedText("textList_14"), texts.duplicatedTextList[1].text);
    }
}
