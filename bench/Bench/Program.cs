/*
 * Finds the benchmarks by reflection, so a concrete IBenchmark class with a public parameterless
 * constructor needs no registration, and runs the one whose name equals the first argument.
 */
using System.Reflection;
using Chunkshot.Bench;

var cases = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name)
    .ToList();

if (args.Length == 0 || cases.All(c => c.Name != args[0]))
{
    Console.WriteLine("usage: Bench NAME [args]");
    foreach (var c in cases) Console.WriteLine($"  {c.Name,-16} {c.Description}");
    // An unknown name exits with 2, no name with 0.
    return args.Length == 0 ? 0 : 2;
}
cases.First(c => c.Name == args[0]).Run(args[1..]);
return 0;
