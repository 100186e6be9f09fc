/*
 * Searches two assemblies by reflection for static fields that could be reassigned, and so carry
 * state between runs.
 */
using System.Reflection;

namespace Quorvane.Plankwise.Tests;

public sealed class StaticStateTests
{
    [Theory]
    [InlineData(typeof(App))]
    [InlineData(typeof(PlankwiseGame))]
    public void No_static_field_can_carry_state_from_one_run_to_the_next(Type inAssembly)
    {
        // The compiler's own types, which cache delegates, have names that begin with a bracket.
        var mutable = inAssembly.Assembly.DefinedTypes
            .Where(type => !type.Name.StartsWith('<'))
            .SelectMany(type => type.DeclaredFields)
            .Where(field => field is { IsStatic: true, IsInitOnly: false, IsLiteral: false })
            .Where(field => !(field.DeclaringType == typeof(App) && field.IsDefined(typeof(ThreadStaticAttribute))))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        // Constants and readonly fields pass, as do App's own thread-static fields. Whatever
        // remains is listed by name in the failure.
        Assert.Empty(mutable);
    }
}
