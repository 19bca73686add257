using Zenthar.Platform;

namespace Zenthar;

/// <summary>The practice round's tab steps aside while the trump question, which covers its place, is asked.</summary>
public sealed class PracticeTab : Behaviour
{
    public Node body = null!;
    public Node question = null!;

    protected internal override void Update() => body.SetActive(!question.activeSelf);
}
