namespace Gaffer.Runtime;

/// <summary>A colour as four single-precision components, nominally 0..1; values above 1 saturate when drawn.</summary>
public readonly record struct Rgba(float R, float G, float B, float A)
{
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0, 1);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>The colour as it is drawn: every component limited to 0..1.</summary>
    public Rgba Saturated => new(Clamp(R), Clamp(G), Clamp(B), Clamp(A));

    public Rgba WithAlpha(float a) => this with { A = a };

    // Compared at every colour set and every frame of a fade: four plain comparisons instead of the record's
    // comparer calls, with the same answers (NaN equal to itself).
    public bool Equals(Rgba other) => R.Equals(other.R) && G.Equals(other.G) && B.Equals(other.B) && A.Equals(other.A);

    public override int GetHashCode() => HashCode.Combine(R, G, B, A);

    // The record's own text would list Saturated, itself an Rgba, and so on without end (a stack overflow in
    // any log line or failed check that prints a colour).
    public override string ToString() => FormattableString.Invariant($"Rgba({R}, {G}, {B}, {A})");

    /// <summary>From 0..255 components, as design tools write them.</summary>
    public static Rgba FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    private static float Clamp(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
}
