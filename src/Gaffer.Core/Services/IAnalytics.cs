namespace Gaffer.Services;

/// <summary>Progress events; the desktop build writes them to a local file and sends nothing.</summary>
public interface IAnalytics
{
    void LevelStart(int level);
    void LevelComplete(int level);
    void Custom(string name, IReadOnlyDictionary<string, int> values);
}
