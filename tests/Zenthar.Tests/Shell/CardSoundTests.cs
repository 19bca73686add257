/*
 * Calls PlayThrow on the menu of a dealt table and reads the RecordingAudio to see which of the
 * two players sounds and with which clip.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Shell;

public class CardSoundTests
{
    [Fact]
    public void CardSoundsTakeTurnsOnTheTwoPlayersStartingWithTheSecondAndPickOneOfTheFirstThreeClips()
    {
        var table = new TableFixture(seed: 9);
        var menu = ButtonManager.instance!;
        var audio = (RecordingAudio)table.scene.services.audio;
        // Appended behind the existing clips, so the check against the first three fails if the
        // choice ever reaches beyond them.
        menu.throwAudio.Add(new SoundClip("never"));
        audio.played.Clear();
        menu.throw_Audio.clip = menu.throw_audio2.clip = null;

        menu.PlayThrow();
        Assert.Null(menu.throw_Audio.clip);
        Assert.NotNull(menu.throw_audio2.clip);
        menu.PlayThrow();
        Assert.NotNull(menu.throw_Audio.clip);
        // With the two calls above this makes 62 sounds, enough draws for all three clips to turn
        // up.
        for (int i = 0; i < 60; i++) menu.PlayThrow();

        Assert.Equal(62, audio.played.Count);
        Assert.All(audio.played, name => Assert.Contains(name, menu.throwAudio.Take(3).Select(c => c.name)));
        Assert.Equal(3, audio.played.Distinct().Count());
    }

    [Fact]
    public void AMutedCardPlayerStaysSilent()
    {
        var table = new TableFixture(seed: 9);
        var menu = ButtonManager.instance!;
        var audio = (RecordingAudio)table.scene.services.audio;
        audio.played.Clear();
        // The second player has the first turn, so of the two calls below only the other player's
        // is recorded.
        menu.throw_audio2.mute = true;

        menu.PlayThrow();
        menu.PlayThrow();

        Assert.Single(audio.played);
    }
}
