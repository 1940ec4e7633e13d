using System.Reflection;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;

namespace Gaffer.Desktop.Views;

/// <summary>
/// Draws a texture through Myra's render context with linear filtering. Myra draws every image with point
/// sampling, which makes scaled flags, faces and the pitch blocky; this does what its Draw does (transform,
/// opacity) with the other filter. If Myra's internals ever change shape it falls back to Myra's own Draw.
/// </summary>
public static class SmoothDraw
{
    private static readonly FieldInfo? Renderer = typeof(RenderContext).GetField("_renderer", BindingFlags.NonPublic | BindingFlags.Instance);
    private static readonly Action<RenderContext, TextureFiltering>? SetFiltering = FilteringSetter();

    public static void Draw(RenderContext context, Texture2D texture, Vector2 position, Rectangle source, Color color, float rotation, Vector2 scale)
    {
        if (Renderer?.GetValue(context) is not SpriteBatch batch || SetFiltering == null)
        {
            context.Draw(texture, position, source, color, rotation, scale, 0f);
            return;
        }
        SetFiltering(context, TextureFiltering.Linear);
        var t = context.Transform;
        batch.Draw(texture, t.Apply(position), source, color * context.Opacity, rotation + t.Rotation, Vector2.Zero, scale * t.Scale, SpriteEffects.None, 0f);
    }

    private static Action<RenderContext, TextureFiltering>? FilteringSetter()
    {
        var m = typeof(RenderContext).GetMethod("SetTextureFiltering", BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance, new[] { typeof(TextureFiltering) });
        return m == null ? null : (Action<RenderContext, TextureFiltering>?)Delegate.CreateDelegate(typeof(Action<RenderContext, TextureFiltering>), m, throwOnBindFailure: false);
    }
}
