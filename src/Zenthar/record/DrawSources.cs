using Zenthar.Platform;

namespace Zenthar;

/// <summary>Where each kind of the match's draws comes from when no journal answers it.</summary>
internal static class DrawSources
{
    /// <summary>The cards' generator for the shuffle and the cuts, the secrets' for a deal's secret, the scene's for the rest.</summary>
    public static Rng LiveFor(DrawPurpose purpose, Services services) => purpose switch
    {
        DrawPurpose.Pack or DrawPurpose.Cut => services.cardRandom ?? services.random,
        DrawPurpose.Secret => services.secretRandom,
        _ => services.random,
    };
}
