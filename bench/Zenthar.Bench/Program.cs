using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Zenthar.Bench -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
