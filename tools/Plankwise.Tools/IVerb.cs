namespace Quorvane.Plankwise.Tools;

/// <summary>One thing that the tools can do. Every implementation in this project is offered on the command line.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The arguments and what the verb does, for the help text.</summary>
    string Usage { get; }

    /// <returns>Whether the verb succeeded.</returns>
    bool Run(Arguments arguments);
}
