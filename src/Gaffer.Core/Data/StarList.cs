using Gaffer.Runtime;

namespace Gaffer.Data;

/// <summary>Star pictures for star values 0..10 (zero to five stars in half steps).</summary>
public sealed class StarList
{
    public Sprite[] starList = Array.Empty<Sprite>();
}
