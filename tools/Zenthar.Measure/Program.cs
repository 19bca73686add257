using System.Globalization;
using Zenthar.Measure;

// Measures the game's window against a blank Raylib window started the same way, under the
// current display (tools/measure-window.sh runs it under a virtual screen):
//   Zenthar.Measure [--seed S] [--idle SECONDS] [--blank SECONDS] [--rounds N]
// The window modes "blank SECONDS" and "game SEED IDLE ROUNDS" are how it starts itself.
static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

switch (args.FirstOrDefault())
{
    case "blank":
        WindowRuns.Blank(Number(args[1]));
        return 0;
    case "game":
        WindowRuns.Game((int)Number(args[1]), Number(args[2]), (int)Number(args[3]));
        return 0;
}

var options = new Dictionary<string, string> { ["--seed"] = "1", ["--idle"] = "10", ["--blank"] = "15", ["--rounds"] = "0" };
for (int i = 0; i + 1 < args.Length; i += 2)
{
    if (!options.ContainsKey(args[i]))
    {
        Console.Error.WriteLine("usage: Zenthar.Measure [--seed S] [--idle SECONDS] [--blank SECONDS] [--rounds N]");
        return 2;
    }
    options[args[i]] = args[i + 1];
}
if (args.Length % 2 != 0)
{
    Console.Error.WriteLine("every option takes a value");
    return 2;
}

Console.Error.WriteLine($"blank window for {options["--blank"]} s...");
var blank = ChildWindow.Run("blank", options["--blank"]);
Console.Error.WriteLine("scripted match" + (options["--rounds"] == "0" ? "" : $" of {options["--rounds"]} rounds") + $", idle {options["--idle"]} s at the first card turn...");
var game = ChildWindow.Run("game", options["--seed"], options["--idle"], options["--rounds"]);
Report.Print(game, blank);
return 0;
