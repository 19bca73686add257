namespace Zenthar.Platform; internal static class Placeholder {}
