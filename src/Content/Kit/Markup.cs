using Engine.UI;

namespace Content;

/// <summary>Small pieces of SVG text that pictures are put together from. Measures are canvas units, y down.</summary>
public static class Markup
{
    /// <summary>Wraps drawing elements in a document of that size.</summary>
    public static string Document(float width, float height, string body, Padding border = default) =>
        $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'
             data-border='{border.Left} {border.Right} {border.Top} {border.Bottom}'>{body}</svg>
            """;

    public static Sprite Draw(float width, float height, string body, Padding border = default) =>
        Sprite.FromSvg(Document(width, height, body, border));

    /// <summary>Defines a paint, "url(#id)", that runs from light to deep between two heights.</summary>
    public static string Gradient(string id, Tone tone, float top, float bottom) =>
        $"""
            <linearGradient id='{id}' gradientUnits='userSpaceOnUse' x1='0' y1='{top}' x2='0' y2='{bottom}'>
            <stop stop-color='{tone.Light}'/><stop offset='1' stop-color='{tone.Deep}'/></linearGradient>
            """;

    /// <summary>The soft violet shadow of some elements, which should be painted in <see cref="Tone.Shadow"/>.</summary>
    public static string DropShadow(string elements, float drop = 3, float blur = 1.8f) =>
        $"""
            <filter id='shadow' x='-40%' y='-40%' width='180%' height='180%'><feGaussianBlur stdDeviation='{blur}'/></filter>
            <g transform='translate(0 {drop})' opacity='.36' filter='url(#shadow)'>{elements}</g>
            """;

    /// <summary>A white highlight that fades downwards.</summary>
    public static string Gloss(string path, float strength = 0.6f) =>
        $"""
            <linearGradient id='gloss' x2='0' y2='1'><stop stop-color='#fff' stop-opacity='{strength}'/>
            <stop offset='1' stop-color='#fff' stop-opacity='.06'/></linearGradient>{Filled(path, "url(#gloss)")}
            """;

    public static string Filled(string path, string paint, float opacity = 1) =>
        $"<path d='{path}' fill='{paint}' opacity='{opacity}'/>";

    public static string Stroked(string path, string paint, float width, string fill = "none") =>
        $"<path d='{path}' fill='{fill}' stroke='{paint}' stroke-width='{width}' stroke-linejoin='round' stroke-linecap='round'/>";

    /// <summary>Moves elements that were drawn in a square of 100 to a square of that size about a point.</summary>
    public static string Fitted(string elements, float x, float y, float size, float degrees = 0) =>
        $"<g transform='translate({x} {y}) rotate({degrees}) scale({size / 100}) translate(-50 -50)'>{elements}</g>";

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 0 1 {2 * across} 0a{across} {down} 0 0 1 {-2 * across} 0Z";

    public static string Box(float x, float y, float width, float height, float radius)
    {
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        var (right, bottom, arc) = (x + width, y + height, $"A{r} {r} 0 0 1");
        return $"M{x + r} {y}H{right - r}{arc} {right} {y + r}V{bottom - r}{arc} {right - r} {bottom}"
            + $"H{x + r}{arc} {x} {bottom - r}V{y + r}{arc} {x + r} {y}Z";
    }

    public static string StarPath(float x, float y, float outer, float inner, int points = 5) =>
        string.Concat(
            Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                {
                    var (sin, cos) = float.SinCosPi((float)i / points);
                    var radius = i % 2 == 0 ? outer : inner;
                    return $"{(i == 0 ? 'M' : 'L')}{x + sin * radius:0.##} {y - cos * radius:0.##}";
                })
        ) + "Z";

    /// <summary>A glint with four points.</summary>
    public static string SparklePath(float x, float y, float radius)
    {
        var waist = radius * 0.16f;
        return $"M{x} {y - radius}Q{x + waist} {y - waist} {x + radius} {y}Q{x + waist} {y + waist} {x} {y + radius}"
            + $"Q{x - waist} {y + waist} {x - radius} {y}Q{x - waist} {y - waist} {x} {y - radius}Z";
    }
}
