using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Desktop;

/// <summary>What a measuring tool may change about the host; the game runs with the defaults.</summary>
public sealed class HostOptions
{
    public Func<Services, Scene> createScene = services => GameScene.Create(services);
    public bool openAudio = true;
    /// <summary>Draw every frame even while nothing moves, as a plain window would.</summary>
    public bool alwaysDraw;
    /// <summary>Called after every shown frame with the scene and the frame's work in seconds.</summary>
    public Action<Scene, double>? afterFrame;
    /// <summary>Called once the window has appeared on its first frame, drawn before it showed, with that frame's work in seconds.</summary>
    public Action<double>? firstFrameShown;
}
