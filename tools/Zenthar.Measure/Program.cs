using System.Globalization;
using Zenthar.Measure;

// Measures the game's window against a bare Raylib card scene and a blank window started through
// the game's host, under the current display (tools/measure-window.sh runs it under a virtual screen):
//   Zenthar.Measure [--seed S] [--idle SECONDS] [--blank SECONDS] [--rounds N] [--starts N] [--speed normal|fast|veryfast] [--experts on|off] [--compare on|off]
// The window modes "blank SECONDS", "cards SECONDS", "game SEED IDLE ROUNDS SPEED EXPERTS COMPARE" and "first game|blank|cards"
// are how it starts itself.
static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

switch (args.FirstOrDefault())
{
    case "blank":
        WindowRuns.Blank(Number(args[1]));
        return 0;
    case "game":
        WindowRuns.Game((int)Number(args[1]), Number(args[2]), (int)Number(args[3]), (int)Number(args[4]), args[5] == "on", args[6] == "on");
        return 0;
    case "cards":
        CardScene.Run(Number(args[1]), firstOnly: false);
        return 0;
    case "first" when args[1] == "cards":
        CardScene.Run(0, firstOnly: true);
        return 0;
    case "first":
        WindowRuns.FirstFrame(args[1] == "game");
        return 0;
}

var options = new Dictionary<string, string> { ["--seed"] = "1", ["--idle"] = "10", ["--blank"] = "15", ["--rounds"] = "0", ["--starts"] = "5", ["--speed"] = "normal", ["--experts"] = "off", ["--compare"] = "off" };
string[] speeds = ["normal", "fast", "veryfast"];
for (int i = 0; i + 1 < args.Length; i += 2)
{
    if (!options.ContainsKey(args[i]))
    {
        Console.Error.WriteLine("usage: Zenthar.Measure [--seed S] [--idle SECONDS] [--blank SECONDS] [--rounds N] [--starts N] [--speed normal|fast|veryfast] [--experts on|off] [--compare on|off]");
        return 2;
    }
    options[args[i]] = args[i + 1];
}
if (args.Length % 2 != 0)
{
    Console.Error.WriteLine("every option takes a value");
    return 2;
}
int speed = Array.IndexOf(speeds, options["--speed"]);
if (speed < 0)
{
    Console.Error.WriteLine("--speed is normal, fast or veryfast");
    return 2;
}
foreach (var onOff in new[] { "--experts", "--compare" })
{
    if (options[onOff] is "on" or "off") continue;
    Console.Error.WriteLine(onOff + " is on or off");
    return 2;
}

Console.Error.WriteLine($"blank window for {options["--blank"]} s...");
var blank = ChildWindow.Run("blank", options["--blank"]);
Console.Error.WriteLine($"bare card scene for {options["--blank"]} s...");
var cards = ChildWindow.Run("cards", options["--blank"]);
Console.Error.WriteLine("scripted match" + (options["--rounds"] == "0" ? "" : $" of {options["--rounds"]} rounds") + $" at {options["--speed"]} speed" + (options["--experts"] == "on" ? ", three expert seats and the hint at every human turn" : "") + (options["--compare"] == "on" ? ", the first round compared with the expert" : "") + $", idle {options["--idle"]} s at the first card turn...");
var game = ChildWindow.Run("game", options["--seed"], options["--idle"], options["--rounds"], speed.ToString(CultureInfo.InvariantCulture), options["--experts"], options["--compare"]);
// Starting is noisy: each window is started a few more times, alternately, and the median counts.
int starts = (int)Number(options["--starts"]);
Console.Error.WriteLine($"{starts} more starts of each to the first frame...");
var windows = new[] { ("game", game), ("cards", cards), ("blank", blank) };
var startRuns = windows.ToDictionary(w => w.Item1, w => new List<WindowFigures> { w.Item2 });
for (int i = 0; i < starts; i++)
    foreach (var (mode, _) in windows) startRuns[mode].Add(ChildWindow.Run("first", mode));
foreach (var (mode, figures) in windows)
{
    figures.firstFrameMs = WindowFigures.Percentile([.. startRuns[mode].Select(r => r.firstFrameMs)], 0.5);
    figures.openingFrameMs = WindowFigures.Percentile([.. startRuns[mode].Select(r => r.openingFrameMs)], 0.5);
}
Report.Print(game, cards, blank);
return 0;
