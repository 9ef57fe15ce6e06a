/*
 * Swaps the main texture on the role's brow or eyeball renderer; any category other than Eyebrow
 * is treated as the eyeball.
 */
using Engine.Rendering;
using Fenwick.Paint;
using Fenwick.ResourceManagement;

namespace Game.Activities.Makeup;

// Eye colours and brows are whole textures, and need no painter.
public partial class MakeupNewControl
{
    public static void ChangeMakeupTexture(LumoRoleEntity role, LumoMakeupCategory category, int index)
    {
        var (part, name) =
            category == LumoMakeupCategory.Eyebrow
                ? (LumoRoleRendererID.EyeBrow, "eyebrow")
                : (LumoRoleRendererID.EyeBall, "eye");
        // Index 0 of the eyes loads texture/eye/eye_001; if the load yields null, the present
        // texture stays.
        if (ResourceManager.Load<Texture>($"texture/{name}/{name}_{index + 1:D3}") is { } texture)
            role.Body.GetRenderer(part)?.Material.MainTexture = texture;
    }
}
