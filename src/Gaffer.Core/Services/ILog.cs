namespace Gaffer.Services;

/// <summary>One plain text line per event; never shown to the player.</summary>
public interface ILog
{
    void Info(string text);
    void Warning(string text);
    void Error(string text);
}
