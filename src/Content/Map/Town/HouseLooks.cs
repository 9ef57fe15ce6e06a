using Engine.UI;

namespace Content.Map.Town;

/// <summary>The two looks of a house's drawing, by which a child sees what can be pressed.</summary>
static class HouseLooks
{
    const float Margin = 14;

    /// <summary>With the white rim that every control has. The first step leaves the shadow on the ground out of it.</summary>
    public static Sprite Rimmed(string path) =>
        Filtered(
            path,
            """
            <feComponentTransfer><feFuncA type='linear' slope='4' intercept='-2'/></feComponentTransfer>
            <feGaussianBlur stdDeviation='3.6'/>
            <feComponentTransfer result='outline'><feFuncA type='linear' slope='24' intercept='-1'/></feComponentTransfer>
            <feFlood flood-color='#fff'/><feComposite operator='in' in2='outline'/>
            <feMerge><feMergeNode/><feMergeNode in='SourceGraphic'/></feMerge>
            """
        );

    /// <summary>Paler, so that it stays part of the scenery.</summary>
    public static Sprite Hazy(string path) =>
        Filtered(path, "<feColorMatrix values='.78 .04 .01 .17 0  .02 .8 .01 .16 0  .02 .04 .76 .19 0  0 0 0 1 0'/>");

    // Under a filter the renderer ignores "opacity", so the drawings use "fill-opacity" and "stroke-opacity".
    static Sprite Filtered(string path, string steps)
    {
        var size = Assets.Require<Sprite>(path).Size + new Vector2(2 * Margin);
        return Markup.Draw(
            size.X,
            size.Y,
            $"""
            <filter id='look' filterUnits='userSpaceOnUse' x='0' y='0' width='{size.X}' height='{size.Y}'
             color-interpolation-filters='sRGB'>{steps}</filter>
            <g filter='url(#look)'><g transform='translate({Margin} {Margin})'>{Assets.Require<TextAsset>(
                path
            ).Text}</g></g>
            """
        );
    }
}
