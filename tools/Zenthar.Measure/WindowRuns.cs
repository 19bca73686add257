using Zenthar.Desktop;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Measure;

/// <summary>The two measured windows, each run in a process of its own by the measuring process.</summary>
internal static class WindowRuns
{
    /// <summary>A plain window with an empty scene, drawn every frame at 60 fps for the given seconds.</summary>
    public static void Blank(double seconds)
    {
        using var log = FrameLog.FromEnvironment();
        DesktopApp.Run(new HostOptions
        {
            createScene = services => new Scene(services),
            openAudio = false,
            alwaysDraw = true,
            firstFrameShown = log.FirstShown,
            afterFrame = (scene, work) =>
            {
                log.Frame(work);
                if (scene.time >= seconds) Finish(log);
            },
        });
    }

    /// <summary>The game's window or the blank one, closed as soon as it has appeared on its first frame.</summary>
    public static void FirstFrame(bool game)
    {
        using var log = FrameLog.FromEnvironment();
        var options = new HostOptions
        {
            firstFrameShown = work =>
            {
                log.FirstShown(work);
                Finish(log);
            },
        };
        if (!game)
        {
            options.createScene = services => new Scene(services);
            options.openAudio = false;
        }
        DesktopApp.Run(options);
    }

    /// <summary>
    /// The game with the scripted human on seat 3. At its first card turn the human waits the idle
    /// seconds, woken by work posted from a timer thread; then it plays on to the end of the match
    /// (or through the given number of rounds and the next deal). Every frame of play is logged, and each press of the
    /// round result's button marks the deal that follows. After the wait the window is resized a
    /// few times, each marked, and the first show of each panel shown every round is marked. The
    /// match runs at the game speed chosen (0 Normal, 1 Fast, 2 Very fast), without touching the stored options.
    /// With <paramref name="experts"/> the three computer seats play at Expert and the hint is asked
    /// at every turn of the human, as a player pressing it would, its search on a worker. With
    /// <paramref name="compare"/> the first round is compared with the expert as soon as its result
    /// shows, while the match goes on, its start and end marked.
    /// </summary>
    public static void Game(int seed, double idleSeconds, int rounds, int speed, bool experts, bool compare)
    {
        using var log = FrameLog.FromEnvironment();
        ScriptedHuman? human = null;
        var idle = IdleState.Before;
        Timer? wake = null;
        int deals = 0, playFrames = 0;
        Node[]? panels = null;
        var shown = new bool[3];
        var hintedTurn = (-1, -1, -1);
        var comparison = CompareState.Before;
        DesktopApp.Run(new HostOptions
        {
            firstFrameShown = log.FirstShown,
            createScene = services =>
            {
                services.Seed(seed);
                if (experts) new PlayerLevels(PlayerLevel.Expert, PlayerLevel.Expert).Store(services.prefs);
                var scene = GameScene.Create(services);
                scene.pace = GameOptions.paces[speed];
                return scene;
            },
            afterFrame = (scene, work) =>
            {
                log.Frame(work, counted: idle != IdleState.Waiting);
                var gm = GameManager.instance!;
                human ??= new ScriptedHuman(scene, CardChoice.Random, seed);
                if (idle == IdleState.Before && gm.canThrow && gm.currentPlayer == 3)
                {
                    idle = IdleState.Waiting;
                    log.Mark("idle-begin");
                    wake = new Timer(_ => scene.Post(() => idle = IdleState.Over), null, TimeSpan.FromSeconds(idleSeconds), Timeout.InfiniteTimeSpan);
                }
                if (idle == IdleState.Over)
                {
                    idle = IdleState.After;
                    log.Mark("idle-end");
                    wake?.Dispose();
                }
                if (idle == IdleState.Waiting) return;
                if (experts && ExpertPlayers.instance!.HumanDecides() && hintedTurn != HumanTurn(gm))
                {
                    hintedTurn = HumanTurn(gm);
                    ExpertPlayers.instance.HintForHuman(_ => { });
                }
                if (compare) comparison = Compare(log, gm, comparison);
                panels ??= [gm.trumpPanel, gm.gameEndPanel, gm.finishPanel];
                MarkPanels(log, panels, shown);
                if (idle == IdleState.After) Resizes.Step(log, ++playFrames);
                if (human.matchOver) Finish(log);
                var press = human.NextPress();
                if (press == null) return;
                bool continues = press.node.name == "Continue";
                // With a round count: the rounds, then the deal after the last one, up to the next bid or card.
                if (rounds > 0 && deals >= rounds && !continues) Finish(log);
                if (continues)
                {
                    deals++;
                    log.Mark("deal");
                }
                // A press is input: the window draws the next frame even when the press set nothing moving.
                if (human.Act()) scene.Post(() => { });
            },
        });
    }

    // A human turn, told apart by the bidding's answers so far, the cards in the hand and on the table.
    private static (int, int, int) HumanTurn(GameManager gm) => (gm.offerSelectCount, gm.anchorPanel.childCount, gm.throwArea.childCount);

    private enum CompareState { Before, Running, Done }

    // The first round's comparison, started when its result shows; its panel is closed when it
    // comes, so that the match plays on.
    private static CompareState Compare(FrameLog log, GameManager gm, CompareState state)
    {
        var menu = ButtonManager.instance!;
        switch (state)
        {
            case CompareState.Before when gm.gameEndPanel.activeInHierarchy && MatchRecord.instance?.lastDeal is { } deal:
                log.Mark("compare-begin");
                menu.CompareDeal(deal);
                return CompareState.Running;
            case CompareState.Running when menu.comparing == null:
                log.Mark("compare-end");
                menu.CloseComparison();
                return CompareState.Done;
            default:
                return state;
        }
    }

    private enum IdleState { Before, Waiting, Over, After }

    private static readonly string[] panelMarks = ["panel-bid", "panel-round", "panel-match"];

    // Each time one of the panels comes on screen: its first frame is drawn next.
    private static void MarkPanels(FrameLog log, Node[] panels, bool[] shown)
    {
        for (int i = 0; i < panels.Length; i++)
        {
            bool now = panels[i].activeInHierarchy;
            if (now && !shown[i]) log.Mark(panelMarks[i]);
            shown[i] = now;
        }
    }

    // The measuring process reads this process's figures once it sees "done", then closes the input.
    public static void Finish(FrameLog log)
    {
        log.Done();
        Console.In.ReadLine();
        Environment.Exit(0);
    }
}
