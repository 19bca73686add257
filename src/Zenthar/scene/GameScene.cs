/*
 * Assembles the whole game on one scene and hands it back ready to run. The felt goes in first,
 * then the text controller and match record, then the table, whose GameManager and ButtonManager
 * are looked up by node name and passed to the builders that follow. Those builders add their own
 * nodes under the same root and hook into the shared controllers, so the table must exist before
 * them.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>Builds the game's scene: the canvas, the table and every controller on it.</summary>
public static class GameScene
{
    public static readonly Color feltColor = new(0.05f, 0.36f, 0.2f);

    public static Scene Create(Services services, float width = Scene.CanvasWidth, float height = Scene.CanvasHeight)
    {
        var scene = new Scene(services, width, height);
        var canvasSize = new Vector2(Scene.CanvasWidth, Scene.CanvasHeight);
        SceneKit.Picture("Felt", scene.root, canvasSize / 2, canvasSize, SceneKit.Art(WideLayout.FeltArt, canvasSize), feltColor);
        // The text controller starts first, so the table's start-up already finds its texts.
        var texts = new Node("LocalizationManager", scene.root).AddComponent<LocalizationManager>();
        var record = new Node("MatchRecord", scene.root).AddComponent<MatchRecord>();
        TableScene.Build(scene);
        // Both lookups rely on TableScene.Build having made nodes with these exact names; a
        // missing one throws here.
        var gm = scene.root.Find("GameManager")!.GetComponent<GameManager>()!;
        record.table = gm;
        var menu = scene.root.Find("ButtonManager")!.GetComponent<ButtonManager>()!;
        texts.languageActivated += menu.ShowLanguageIcon;
        // The texts written from the last round's result follow a change of language at once.
        texts.languageActivated += gm.RetellLastRound;
        // The handler receives an argument that RetellGold does not need, so a lambda drops it.
        texts.languageActivated += _ => gm.RetellGold();
        texts.languageActivated += _ => gm.RetellBubbles();
        texts.textList.Register(0, scene.root.Find("LastTakenLabel")!.GetComponent<Label>()!);
        PointsScene.Create(scene.root, gm, texts);
        FeedbackScene.Build(scene.root, gm);
        ContractBadgeScene.Build(scene.root, gm);
        ProfileScene.Build(scene.root, gm, menu, texts);
        ResultPanelsScene.Build(scene.root, gm, menu, texts);
        AdScene.Build(scene.root, gm, texts);
        TrumpPanelScene.Create(scene.root, gm, menu, texts);
        HintScene.Build(scene.root, gm, texts);
        PracticeScene.Strip(scene.root, gm, menu, texts);
        ShellScene.Build(scene, gm, menu, texts);
        RecordPanelsScene.Build(scene.root, gm, menu, texts);
        PracticeScene.Build(scene.root, menu, texts);
        // Runs last, once every builder has added its nodes.
        WideLayout.Follow(scene);
        return scene;
    }
}
