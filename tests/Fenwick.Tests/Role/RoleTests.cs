/*
 * Exercises a dressed role through its public surface: changes go in through the role's Dress, the
 * world is stepped, and the outcome is read back from dress ids, renderers, bones and materials.
 * xUnit builds a new instance for each case, so a DressingRoom is not shared between cases and is
 * disposed after its own. Tests that add templates or edit an item's configuration do so before
 * the object using them is created or put on.
 */
using Engine.Particles;
using Engine.Rendering;
using Fenwick.Ids;
using Fenwick.Role;

namespace Fenwick.Tests.Role;

public sealed class RoleTests : IDisposable
{
    readonly DressingRoom room = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// A row runs left to right: + adds, - removes, and a comma puts several ids into one call. In
    /// "+skirt +gown +top_a" the gown displaces the skirt, top_a displaces the gown, and the bared
    /// lower layer gets the skirt back rather than the pants she starts in. Removing can also
    /// restore: "+top_a -top_a" still ends with top_a, while glasses simply stay off.
    /// </summary>
    [Theory]
    [InlineData("+top_a +top_b", "pants top_b")]
    [InlineData("+top_a,top_b", "pants top_b")]
    [InlineData("+top_a +gown", "gown")]
    [InlineData("+gown +top_a", "pants top_a")]
    [InlineData("+skirt +gown +top_a", "skirt top_a")]
    [InlineData("+glasses -glasses", "pants")]
    [InlineData("+top_a -top_a", "pants top_a")]
    [InlineData("+top_a +top_b -top_b", "pants top_a")]
    [InlineData("+skirt -skirt -pants", "skirt")]
    [InlineData("+nothing -nothing -head", "pants")]
    public void Clashing_items_come_off_and_bare_layers_are_refilled(string changes, string worn)
    {
        var dress = room.Ava.Dress;
        foreach (var change in changes.Split())
        {
            if (change[0] == '+')
                dress.AddDressItem(change[1..].Split(','));
            else
                dress.RemoveDressItem(change[1..]);
        }
        room.World.Step();

        var expected = $"body head {worn}".Split().Order();
        Assert.Equal(expected, dress.GetAllDressIds().Order());
        // Ids alone could be right while a displaced item's mesh stays on her, so the renderers
        // are compared too; this relies on the room's items each giving one renderer named after
        // its id.
        Assert.Equal(
            expected,
            room.Ava.GetAllInChildren<SkinnedMeshRenderer>().Select(renderer => renderer.Name).Order()
        );
    }

    [Fact]
    public void Only_the_main_role_is_recorded_and_comes_back_as_she_was()
    {
        room.Ava.Dress.AddDressItem("skirt");
        // The rival shares the first name "Ava", so her gown would show up below if records were
        // kept by that name alone.
        room.Module.RoleControl.CreateTempRole("Ava", "Rival", null, recordDress: false)!.Dress.AddDressItem("gown");

        room.Restart();

        Assert.Equal(["body", "head", "skirt"], room.Ava.Dress.GetAllDressIds().Order());
        Assert.Equal(
            ["body", "head", "skirt"],
            room.Module.RoleControl.DressStateModel.GetRoleDressItems("Ava|Ava")!.Order()
        );
        // Null, not an empty list: no record exists under the temporary role's key.
        Assert.Null(room.Module.RoleControl.DressStateModel.GetRoleDressItems("Ava|Rival"));
    }

    [Fact]
    public void A_hidden_role_is_assembled_and_dressed_on_the_one_skeleton()
    {
        var parent = new SceneObject { Layer = 9 };
        parent.SetActive(false);
        var role = room.Module.RoleControl.CreateTempRole("Ava", "Preview", parent.Transform, recordDress: false)!;

        LumoDressItemModelSet? hood = null;
        role.Dress.AddDressItem("hood", set => hood = set);

        var renderer = Assert.Single(hood!.ItemRenderers);
        Assert.Same(renderer, role.Body.GetRenderer(LumoRoleRendererID.Hair));
        // The hood must hang on the role's own bones; a second "hips" brought in with its model
        // would fail the count below.
        Assert.Same(role.Body.GetBone(LumoRoleBoneID.Root), renderer.Bones[0]);
        var nodes = role.GetAllInChildren<Transform>(includeInactive: true);
        Assert.Single(nodes, node => node.Name == "hips");
        Assert.All(nodes, node => Assert.Equal(9, node.SceneObject.Layer));
        Assert.Empty(room.World.Errors);
    }

    [Fact]
    public void Resetting_an_item_gives_the_body_a_fresh_renderer()
    {
        var before = room.Ava.Body.GetRenderer(LumoRoleRendererID.Head);

        room.Ava.Dress.ResetDressItem("head");
        room.World.Step();

        Assert.False(before.Exists());
        Assert.True(room.Ava.Body.GetRenderer(LumoRoleRendererID.Head).Exists());
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(3, false, 3)]
    [InlineData(3, true, 1)]
    public void An_item_takes_only_its_own_meshes_from_a_shared_model(int materials, bool trim, int slots)
    {
        room.World.Catalog.AddTemplate("shared", () => DressingRoom.Model("left", "right"))
            .Add("red", () => new Material(Shaders.Toon));
        // Both meshes come from one template, and targetSmrs picks "right". No configured
        // materials still leave one slot, three give three slots, and trimMaterials cuts those
        // three back to one.
        var item = room.Config.GetItemHolder("top_a")!;
        item.modelHolders =
        [
            new()
            {
                assetPath = "shared",
                targetSmrs = ["right"],
                trimMaterials = trim,
                materialHolders =
                [
                    .. Enumerable
                        .Range(0, materials)
                        .Select(_ => new Fenwick.Resources.LumoAssetMaterialHolder { assetPath = "red" }),
                ],
            },
        ];
        item.LinkParent(item.ParentHolder);

        room.Ava.Dress.AddDressItem("top_a");

        var renderer = Assert.Single(room.Ava.Dress.GetDressItem("top_a")!.ItemRenderers);
        Assert.Equal(("right", slots), (renderer.Name, renderer.SharedMaterials.Length));
    }

    [Fact]
    public void The_shadow_stays_on_the_floor_under_a_jumping_role()
    {
        var shadow = room.Ava.Shadow!;
        shadow.EnableFollowFreezeY(0.002f);
        // A strength of 2 must come out as an alpha of 1, so the value is capped.
        shadow.ShadowStrength = 2;
        room.Ava.Body.GetBone(LumoRoleBoneID.Root)!.LocalPosition = new(1, 2, 3);

        room.World.Step();

        Assert.Equal(new Vector3(1, 0.002f, 3), shadow.Transform.Position);
        Assert.Equal((1, 3001), (shadow.ShadowMaterial!.Color.A, shadow.ShadowMaterial.RenderQueue));
    }

    [Fact]
    public void Sparkles_ride_on_the_moving_mesh_and_are_gone_within_eight_seconds()
    {
        room.World.Catalog.AddTemplate(
            LumoSkinnedMeshEffect.TemplatePath,
            () =>
                new SceneObject()
                    .Add(new ParticleSystem { PlayOnEnable = false })
                    .SceneObject.Add(new LumoSkinnedMeshEffect { particleSizeCurveOverLifetime = ParticleStyle.Pop })
                    .SceneObject
        );
        var effect = LumoSkinnedMeshEffect.Create(room.Ava.Body.GetRenderer(LumoRoleRendererID.Head)!)!;
        room.World.Run(0.5f);

        room.Ava.Body.GetBone(LumoRoleBoneID.Root)!.LocalPosition = new(0, 0, 5);
        room.World.Step();

        var sparkle = effect.Get<ParticleSystem>()!.Particles[0];
        // Particle positions are local to the effect, hence the transform to world space: the root
        // moved 5 along Z, so the sparkle must be there too.
        Assert.Equal(5, effect.Transform.TransformPoint(sparkle.Position).Z, 3);
        Assert.True(sparkle.Size > 0);
        // With the half second and the steps above, this passes eight seconds in total.
        room.World.Run(7.5f);
        Assert.False(effect.Exists());
    }
}
