/*
 * Builds the patient while the scene sets up its characters: a temporary role from the player's
 * role config, dressed, seated and given the clinic's animator. The scene's reactions play clips
 * on her through Patient, and MaterialColorFade later fades the two overlay materials made here.
 * If no role can be made, initCharacter ends early and the overlays stay null.
 */
using Engine.Rendering;

namespace Game.Activities.Clinic;

// The patient: a copy of the player's girl, in a gown and without a hat, flushed red.
public sealed partial class ClinicSceneManager
{
    protected override void initCharacter()
    {
        base.initCharacter();
        var id = gameGlobalData.GetRoleId();
        var configId = gameGlobalData.GetRoleConfigID(id);
        if (roleControl.CreateTempRole(configId, configId, chairObj.Transform.Parent, false) is not { } patient)
            return;
        clinicModel = patient;
        patient.Dress.AddDressItem(DressId);
        shapingRoleData.SetRoleData(patient, id, false);
        shapingRoleData.HideFlag(patient);
        patient.Transform.LocalPosition = SeatPlace;

        // Kept in the field because ResetAnimation switches her pose through this same object.
        animationData = new();
        patient.Animation.SetAnimationData(animationData);
        patient.Animation.SetAnimatorController(AnimatorName);
        patient.Animation.Play(clinicData.ClinicStandBy);

        AddHeadredEffect(patient);
        patient.Dress.SetDressItemsActiveByCategory("hat", false);
        // The pattern takes the first hair id; with no current role or no hair, the copy keeps
        // what it has.
        if (m_CurRole.Exists() && m_CurRole.Dress.GetDressIdsByCategory("hair") is [var hair, ..])
        {
            patient.Dress.AddDressItem(hair);
            shapingRoleData.SetHairColor(patient, gameGlobalData.curRoleInfos.hairColorIndex);
        }
    }

    /// <summary>The two overlays redraw her face's skin over its own material, the face's first and the head's last.</summary>
    void AddHeadredEffect(LumoRoleEntity patient)
    {
        faceMaterial = LumoLoad.InstantiateOrCreateAssets<Material>(FaceRedPath);
        headMaterial = LumoLoad.InstantiateOrCreateAssets<Material>(HeadRedPath);
        // Both overlays or neither: if one fails to load, both are dropped, and the fades end at
        // their null check.
        if (faceMaterial is null || headMaterial is null)
        {
            (faceMaterial, headMaterial) = (null, null);
            return;
        }
        if (patient.Dress.GetDressItem("head")?.ItemRenderers is not [var skin, ..])
            return;
        skin.SharedMaterials = [.. skin.SharedMaterials, faceMaterial, headMaterial];
    }
}
