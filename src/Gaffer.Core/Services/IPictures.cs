using Gaffer.Runtime;

namespace Gaffer.Services;

/// <summary>
/// The host's pictures. A picture is made the first time it is drawn; one the game knows it may soon show
/// while something moves (a scorer's face over a running match) can be made beforehand, while the screen is still.
/// </summary>
public interface IPictures
{
    void Prepare(Sprite sprite);
}
