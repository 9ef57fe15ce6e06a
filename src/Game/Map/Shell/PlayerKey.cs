/*
 * Holds compile-time string constants only, with no state or behaviour; an assembly that uses them
 * copies the values, so it needs a rebuild after a change.
 */
namespace Game.Map.Shell;

/// <summary>Resource names that several activities share.</summary>
public static class PlayerKey
{
    public const string button_category_normal = "Category/btn_item_normal";
    public const string button_category_focus = "Category/btn_item_focus";
    public const string Nailsalon_Particle_001 = "particle/Particle_nail_star_001";
    public const string Nailsalon_Particle_002 = "particle/Particle_nail_star_002";
    public const string GameAudioType_Nail_Remove = "button_click_07";
}
