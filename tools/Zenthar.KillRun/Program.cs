using System.Globalization;
using Zenthar.KillRun;

// What tools/kill-run.sh starts again and again on one folder:
//   Zenthar.KillRun play SEED normal|fast|veryfast LOG   the game's window, seat 3 scripted, until it is killed
//   Zenthar.KillRun check FOLDER LEDGER LOG              after a kill: the stored files against what the run saw;
//                                                        one line of figures, exit 1 when a check failed
string[] speeds = ["normal", "fast", "veryfast"];
switch (args)
{
    case ["play", var seed, var speed, var log] when Array.IndexOf(speeds, speed) >= 0:
        PlayUntilKilled.Run(int.Parse(seed, CultureInfo.InvariantCulture), Array.IndexOf(speeds, speed), log);
        return 0;
    case ["check", var folder, var ledger, var log]:
        var result = KillCheck.Run(folder, ledger, log);
        Console.WriteLine(result.Line());
        foreach (var failure in result.failures) Console.WriteLine("failed: " + failure);
        return result.failures.Count == 0 ? 0 : 1;
}
Console.Error.WriteLine("usage: Zenthar.KillRun play SEED normal|fast|veryfast LOG | check FOLDER LEDGER LOG");
return 2;
