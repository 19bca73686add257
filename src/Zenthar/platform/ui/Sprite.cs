namespace Zenthar.Platform;

/// <summary>
/// A picture known by name and natural size. <see cref="art"/> tells the host how to paint it
/// (for example "card:3:11" or "felt"); headless runs never paint.
/// </summary>
public sealed class Sprite(string name, float width, float height, string art)
{
    public string name { get; } = name;
    public float width { get; } = width;
    public float height { get; } = height;
    public string art { get; } = art;

    public override string ToString() => name;
}
