/*
 * Holds sprites in an array that is empty until one is assigned.
 */
using Gaffer.Runtime;

namespace Gaffer.Data;

public sealed class FaceList
{
    public Sprite[] faceList = Array.Empty<Sprite>();
}
