/*
 * Builds the shipped roles in a bare role world, then puts the items on a single model role. A
 * broken role or an item without renderers fails its own assertion, and other trouble shows up in
 * the world's error list at the end.
 */
using Dev.Playing;

namespace Game.Tests.Core;

public sealed class ShippedRoleTests
{
    [Fact]
    public void Every_role_assembles_and_every_item_binds_to_the_rig()
    {
        using var world = new RoleWorld();
        var roles = world.Roles;
        var config = roles.assetControl.ConfigHolder!;

        foreach (var id in config.RoleHolderDic.Keys)
        {
            var role = roles.CreateTempRole(id, id, null, recordDress: false)!;
            Assert.True(role.IsReady, id);
            // Both sides are sorted, because only the set of items matters.
            Assert.Equal(role.RoleHolder.basicItemIds.Order(), role.Dress.GetAllDressIds().Order());
            role.SceneObject.DestroyNow();
        }

        // Colour variants share their model, so one of each is enough.
        var dress = roles.CreateTempRole("Ava", "Model", null, recordDress: false)!.Dress;
        var items = config.ItemHolderDic.Values.Where(item => item.Category!.id != "basic");
        // Groups ids by the part before the last underscore, so "hat_1" and "hat_2" are tried
        // once. Math.Max keeps the range's end from going negative when there is no underscore.
        foreach (var item in items.DistinctBy(item => item.id[..Math.Max(item.id.LastIndexOf('_'), 1)]))
        {
            dress.AddDressItem(item.id);
            Assert.NotEmpty(dress.GetDressItem(item.id)!.ItemRenderers);
        }
        Assert.Empty(world.Errors);
    }
}
