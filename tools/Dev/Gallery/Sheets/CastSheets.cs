/*
 * Photographs the cast in their own outfits, close up and at full length. Starting turns a girl
 * and her preset face into a doll, while Others swaps the body parts of a dressed doll for those
 * that a character lists. The shipped bundles are opened before any doll is dressed. The dolls
 * share one spot, which works because Sheet.Add shows its subject alone.
 */
using Content.Figure;
using Content.Wardrobe;
using Engine.Rendering;
using Fenwick.ResourceManagement;
using Game.Appearance;

namespace Dev.Gallery.Sheets;

/// <summary>The four girls as they start, and the people that they meet.</summary>
static class CastSheets
{
    static readonly Shot Portrait = Shot.At(new(0, 1.12f, 0), 0.56f, yaw: 10);

    [Sheet("cast-girls")]
    static void FourGirls(Sheet sheet)
    {
        ResourceManager.OpenShippedBundles();
        sheet.Grid(4, 500, 540);
        // Girls and presets are paired by position, and Zip stops at the shorter list. The list is
        // built once, so both rows show the same dolls.
        var dolls = Girls.All.Zip(GameRoleDB.Presets(), Starting).ToList();
        foreach (var (girl, doll) in Girls.All.Zip(dolls))
            sheet.Add(girl.Id, doll.Root, Portrait);
        dolls.ForEach(doll => sheet.Add("", doll.Root, Shot.At(new(0, 0.7f, 0), 1.5f, yaw: -25)));
    }

    [Sheet("cast-turnaround")]
    static void Turnaround(Sheet sheet)
    {
        ResourceManager.OpenShippedBundles();
        sheet.Grid(6, 330, 620);
        foreach (var (girl, face) in Girls.All.Zip(GameRoleDB.Presets()))
        {
            var doll = Starting(girl, face);
            // The yaw goes to the shot, so the doll itself is not turned. Three views a girl put
            // two girls in each row of six.
            foreach (var yaw in (int[])[0, 90, 180])
                sheet.Add(girl.Id, doll.Root, Shot.At(new(0, 0.7f, 0), 1.5f, yaw: yaw));
        }
    }

    [Sheet("cast-others")]
    static void Others(Sheet sheet)
    {
        ResourceManager.OpenShippedBundles();
        sheet.Grid(4, 500, 540);
        // Leaves out characters whose figure lists the plain "head" part.
        var cast = Closet.Characters.FindAll(character => !character.Figure.Contains("head"));
        var dolls = cast.ConvertAll(character =>
        {
            var doll = WardrobeSheets.Dressed(character.Outfit);
            // The doll's own parts go before the new ones are worn, so these names can only find
            // the old ones.
            foreach (var part in (string[])["Head", "Body", "EyeBall", "EyeBrow", "Eyelash", "Mouth"])
                doll.Renderer(part).SceneObject.DestroyNow();
            Array.ForEach(character.Figure, id => doll.Wear(Closet.Find(id).TemplatePath));
            return doll.ShowFace();
        });
        foreach (var (character, doll) in cast.Zip(dolls))
            sheet.Add(character.Id, doll.Root, Portrait);
        dolls.ForEach(doll => sheet.Add("", doll.Root, Shot.At(new(0, 0.7f, 0), 1.5f, yaw: -35)));
    }

    static Doll Starting(Character girl, GameRoleDB face)
    {
        var doll = WardrobeSheets
            .Dressed(girl.Outfit)
            .Shape(face.facesize, face.eyesize, face.nosesie, face.mouthsize)
            .Tint(GirlSheets.Skins[face.skincolor]);
        // Throws if the outfit has no renderer whose name starts with "hair".
        var hair = doll.Root.GetAllInChildren<SkinnedMeshRenderer>().First(worn => worn.Name.StartsWith("hair"));
        HairSheets.Dye(hair, face.hairColorIndex);
        // Presets count from 0 and texture files from 1: eyeball 0 loads eye_001.
        doll.Renderer("EyeBall").Material.MainTexture = Assets.Require<Texture>(
            $"texture/eye/eye_{face.eyeball + 1:000}"
        );
        doll.Renderer("EyeBrow").Material.MainTexture = Assets.Require<Texture>(
            $"texture/eyebrow/eyebrow_{face.eyebrow + 1:000}"
        );
        return doll;
    }
}
