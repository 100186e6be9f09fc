/*
 * Finds the IVerb classes by reflection and runs the one that the first argument names with the
 * rest, exiting with 0 or 1 by its result and 2 on a UsageException.
 */
using Quorvane.Plankwise.Tools;

var verbs = typeof(IVerb).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IVerb)))
    .Select(type => (IVerb)Activator.CreateInstance(type)!)
    .OrderBy(verb => verb.Name)
    .ToList();

try
{
    var verb = verbs.Find(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Name one of these verbs.");
    return verb.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    verbs.ForEach(verb => Console.Error.WriteLine($"  {verb.Name} {verb.Usage}"));
    return 2;
}
