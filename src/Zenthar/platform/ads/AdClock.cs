namespace Zenthar.Platform;

/// <summary>
/// The house ad services' hold on a scene: their timers run on the scene's clock, and every
/// answer they give is posted to the main thread, whatever thread gives it.
/// </summary>
internal sealed class AdClock : Behaviour
{
    private Scene owner = null!;

    public static AdClock Open(Scene scene, string name)
    {
        var clock = new Node(name, scene.root).AddComponent<AdClock>();
        clock.owner = scene;
        return clock;
    }

    public Scene scene => owner;

    public void After(float seconds, Action action) => StartCoroutine(Wait(seconds, action));

    /// <summary>Runs the work at the start of the next frame, on the main thread.</summary>
    public void Post(Action work) => owner.Post(work);

    private static IEnumerator<object?> Wait(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
