/*
 * Runs the bare window for the lone argument bare-window; otherwise BenchmarkDotNet picks
 * benchmarks by the arguments.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Running;
using Corvane.Benchmarks;

if (args is ["bare-window"])
    return BareWindow.Run();
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, DefaultConfig.Instance.AddDiagnoser(MemoryDiagnoser.Default));
return 0;
