using Gaffer.Platform;

namespace Gaffer.Data;

public sealed class FaceList : Component
{
    public Sprite[] faceList = Array.Empty<Sprite>();
}
