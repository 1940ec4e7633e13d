/*
 * Holds the flag pictures in an indexed array, empty until filled.
 */
using Gaffer.Runtime;

namespace Gaffer.Data;

public sealed class FlagList : Component
{
    public Sprite[] flagList = Array.Empty<Sprite>();
}
