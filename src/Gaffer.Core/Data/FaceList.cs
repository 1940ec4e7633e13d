/*
 * Holds the face pictures in an indexed array, empty until filled.
 */
using Gaffer.Runtime;

namespace Gaffer.Data;

public sealed class FaceList : Component
{
    public Sprite[] faceList = Array.Empty<Sprite>();
}
