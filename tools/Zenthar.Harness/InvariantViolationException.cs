namespace Zenthar.Harness;

/// <summary>A rule of the game was broken; <see cref="round"/> counts from 1 within the match.</summary>
public sealed class InvariantViolationException(int round, string message) : Exception(message)
{
    public readonly int round = round;
}
