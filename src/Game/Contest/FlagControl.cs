using Engine.Rendering;

namespace Game.Contest;

/// <summary>Paints the player's flag on a model.</summary>
public class FlagControl : Component
{
    protected override void OnStart() =>
        Get<Renderer>()!
            .Material.SetTexture(
                "_MainTex",
                Assets.LoadOptional<Texture>(CountryJsonData.Instance.GetRecordCountryIcon)
            );
}
