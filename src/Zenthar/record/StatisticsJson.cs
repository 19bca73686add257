using System.Text.Json.Serialization;

namespace Zenthar;

/// <summary>
/// The statistics file's JSON, compiled with the game as the platform's stored files are, and
/// indented as they are: a file written before must come out the same.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(PlayStatistics))]
internal sealed partial class StatisticsJson : JsonSerializerContext;
