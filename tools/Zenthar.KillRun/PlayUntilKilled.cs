using Zenthar.Desktop;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.KillRun;

/// <summary>
/// The game in its window on the real stored files, seat 3 played by the scripted human (who never
/// asks for the reward video), at the chosen game speed, without touching the stored options. It
/// resumes whatever the journal holds, logs the totals it came up with and every change of phase,
/// and at each match result it logs the match and starts the next one, until it is killed.
/// </summary>
internal static class PlayUntilKilled
{
    // A player reads the match result a moment before starting the next match.
    private const double ResultSeconds = 1;

    public static void Run(int seed, int speed, string logPath)
    {
        using var log = new PlayLog(logPath);
        ScriptedHuman? human = null;
        TablePhase? phase = null;
        string? loggedMatch = null;
        double resultSeen = double.NaN;
        DesktopApp.Run(new HostOptions
        {
            createScene = services =>
            {
                services.Seed(seed);
                var scene = GameScene.Create(services);
                scene.pace = GameOptions.paces[speed];
                return scene;
            },
            // The first frame is drawn after the resume's replay: the table as the player finds it.
            firstFrameShown = _ => log.Table(GameManager.instance!.totalUsPoints, GameManager.instance.totalThemPoints),
            afterFrame = (scene, _) =>
            {
                human ??= new ScriptedHuman(scene, CardChoice.Random, seed);
                var now = TablePhases.Of(scene);
                if (now != phase) log.Phase((phase = now).Value);
                if (human.matchOver && human.NewGameButton() is { } newGame)
                {
                    var journal = MatchJournal.Read(scene.services.files.Read(MatchJournal.FileName));
                    if (journal.finished && MatchIdentity.Of(journal) is var match && match != loggedMatch)
                    {
                        log.Ended(match, MatchIdentity.Gold(journal));
                        (loggedMatch, resultSeen) = (match, scene.time);
                    }
                    if (scene.time - resultSeen >= ResultSeconds)
                    {
                        newGame.Click();
                        resultSeen = double.NaN;
                    }
                    // The window waits while nothing moves: the wait for the press has to wake it.
                    scene.Post(() => { });
                    return;
                }
                if (human.Act()) scene.Post(() => { });
            },
        });
    }
}
