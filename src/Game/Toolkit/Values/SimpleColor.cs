/*
 * Carries four colour channels in mutable fields and converts them to and from the engine's Color.
 */
namespace Game.Toolkit.Values;

/// <summary>A colour as a plain record.</summary>
public class SimpleColor(float r = 1, float g = 1, float b = 1, float a = 1)
{
    public float r = r,
        g = g,
        b = b,
        a = a;

    /// <summary>
    /// Chosen for `new SimpleColor()` ahead of the optional parameters, so that gives zeros, not
    /// ones.
    /// </summary>
    public SimpleColor()
        : this(0, 0, 0, 0) { }

    public static Color GetEngineColor(SimpleColor col) => col.ToEngineColor();

    public static SimpleColor GetSimpleColor(Color col) => new(col.R, col.G, col.B, col.A);

    public Color ToEngineColor() => new(r, g, b, a);
}
