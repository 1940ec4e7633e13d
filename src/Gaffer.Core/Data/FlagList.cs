/*
 * Holds sprites by index; the array has no entries until assigned.
 */
using Gaffer.Runtime;

namespace Gaffer.Data;

public sealed class FlagList
{
    public Sprite[] flagList = Array.Empty<Sprite>();
}
