/*
 * Replaces the main texture of its own renderer's material with the recorded country's flag, once,
 * at the start; the object must have a Renderer.
 */
using Engine.Rendering;

namespace Game.Contest;

/// <summary>Paints the player's flag on a model.</summary>
public class FlagControl : Component
{
    Material flagMaterial = null!;

    protected override void OnStart()
    {
        flagMaterial = Get<Renderer>()!.Material;
        flagMaterial.SetTexture(
            "_MainTex",
            Assets.LoadOptional<Texture>(CountryJsonData.Instance.GetRecordCountryIcon)
        );
    }
}
