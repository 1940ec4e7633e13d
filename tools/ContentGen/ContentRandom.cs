using Gaffer.World;

namespace Gaffer.ContentGen;

/// <summary>The content's generator: the game's own fixed algorithm, so the content comes out the same on every machine and runtime.</summary>
public sealed class ContentRandom : WorldRandom
{
    public ContentRandom(ulong seed) : base(seed)
    {
    }
}
