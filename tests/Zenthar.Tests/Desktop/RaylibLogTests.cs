/*
 * Pins which raylib log messages are shown: the notice of an oversized character is dropped, while
 * failures still show, even one that shares its FONT prefix.
 */
using Zenthar.Desktop;

namespace Zenthar.Tests.Desktop;

public class RaylibLogTests
{
    [Theory]
    [InlineData("FONT: Character [0x00000134] size is bigger than expected font size", false)]
    [InlineData("FONT: Failed to package character (12)", true)]
    [InlineData("AUDIO: Failed to initialize playback device", true)]
    [InlineData("GLFW: Error: 65543 Description: GLX: Failed to create context", true)]
    public void OnlyTheTallGlyphNoticeIsLeftOut(string message, bool shown) => Assert.Equal(shown, RaylibLog.Shown(message));
}
