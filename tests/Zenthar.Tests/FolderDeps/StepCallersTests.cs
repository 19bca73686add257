/*
 * Checks StepCallers, which lists the places that call a type's internal methods from outside that
 * type, first on two written sources and then on the game itself. The second test uses it to hold
 * the rule that only the round folder changes the round's state.
 */
using Zenthar.FolderDeps;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.FolderDeps;

public sealed class StepCallersTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryCallOfAStepFromOutsideTheTypeIsListedAndPublicReadsAreNot()
    {
        Directory.CreateDirectory(Path.Combine(folder.path, "round"));
        Directory.CreateDirectory(Path.Combine(folder.path, "shell"));
        // Next calls TurnTo from inside State, so it must not be listed.
        File.WriteAllText(Path.Combine(folder.path, "round", "State.cs"), """
            namespace Fixture;
            public sealed class State
            {
                public int turn { get; private set; }
                internal void TurnTo(int seat) => turn = seat;
                internal void Next() => TurnTo(turn + 1);
            }
            """);
        File.WriteAllText(Path.Combine(folder.path, "shell", "Menu.cs"), """
            namespace Fixture;
            public static class Menu
            {
                public static int Read(State s) => s.turn;
                public static void Cheat(State s) => s.TurnTo(3);
            }
            """);

        var places = StepCallers.Of(folder.path, new HashSet<string> { "State" });

        // The call in Cheat stands on the fifth line of Menu.cs; Read, one line above, only reads
        // turn.
        Assert.Equal([new StepCallers.Place("shell/Menu.cs", 5, "State.TurnTo")], places);
    }

    // The round's model is read everywhere and changed by the round alone.
    [Fact]
    public void OnlyTheRoundChangesTheRoundsState()
    {
        var places = StepCallers.Of(PlatformLayerTests.GameSource(), new HashSet<string> { nameof(RoundState), nameof(RoundCards) });

        // Assert.All passes on an empty list, so the search must first have found something.
        Assert.NotEmpty(places);
        Assert.All(places, place => Assert.StartsWith("round/", place.file, StringComparison.Ordinal));
    }
}
