/*
 * Runs the verb named by the first argument on the remaining ones and returns its exit code.
 * Misuse gives 2, a failed start or bundle gives 1, and other exceptions escape.
 */
using LowTide.Workbench;

var verbs = Roll.Of<Verb>();
if (args.Length == 0 || !verbs.TryGetValue(args[0], out var verb))
{
    Console.Error.WriteLine("Usage: workbench VERB");
    foreach (var (name, known) in verbs) Console.Error.WriteLine($"\n  {name} {known.Usage}\n      {known.Summary}");
    return 2;
}

try
{
    return verb.Run(new(args[1..], verb.Usage));
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message}\nUsage: workbench {args[0]} {verb.Usage}");
    return 2;
}
catch (Exception error) when (error is LowTide.Desktop.StartFailure or BundleException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
