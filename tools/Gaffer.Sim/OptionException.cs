namespace Gaffer.Sim;

/// <summary>A bad command line: its message is the one line the user sees.</summary>
public sealed class OptionException : Exception
{
    public OptionException(string message) : base(message) { }
}
