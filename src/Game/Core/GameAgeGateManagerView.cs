/*
 * Asks for an age and stores it as a birth year and with the game's service. OnRegister builds the
 * wheel before the popup grows into view, and from then on the wheel keeps curAge at the number in
 * the centre, negative while that is the placeholder. The arrows only move the wheel, while OK,
 * skip and the back key can each lead to Store.
 */
using Engine.Tweens;
using Fenwick.Services;
using Quillon.Plugins.VEXA;
using Quillon.Scenes.Modals;

namespace Game.Core;

/// <summary>Asks the player's age on a wheel of numbers.</summary>
public partial class GameAgeGateManagerView : LumoGenericPopupBase
{
    const int AgeWhenSkipped = 11;
    const float AppearSeconds = 0.4f;
    const float PulseSeconds = 0.1f;

    /// <summary>What pops up as the popup opens; its own object unless set.</summary>
    public SceneObject? scaleParent;

    /// <summary>Covers the OK button until an age is chosen.</summary>
    public SceneObject disableOkButton = null!;

    /// <summary>The highlight of the wheel's centre, which pulses at a tap on an arrow.</summary>
    public SceneObject _centerItemSceneObject = null!;

    /// <summary>Shrinks away and closes, without storing an age.</summary>
    public void DisappearView()
    {
        // Set before the tween starts, so that buttons and the back key do nothing while the popup
        // shrinks.
        IsClosing = true;
        scaleParent
            ?.TweenScale(0, AppearSeconds)
            .Eased(Ease.InBack)
            .Unscaled()
            .Then(() => Get<AppModalView>()?.Close());
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        BuildWheel();
        scaleParent ??= SceneObject;
        scaleParent.Transform.LocalScale = Vector3.Zero;
        scaleParent.TweenScale(1, AppearSeconds).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        if (IsClosing)
            return;
        switch (buttonName)
        {
            case "AgeGateUp":
                StepWheel(itemSizeY);
                break;
            case "AgeGateDown":
                StepWheel(-itemSizeY);
                break;
            // With "--" at the centre curAge is -1, so the case fails and the tap stores nothing.
            case "AgeGateOK" when curAge >= 0:
                Store(curAge, chosen: true);
                CloseBtnClick();
                break;
            // Skipping stores an age too, but passes chosen as false and logs its own events.
            case "age_skip":
                Store(AgeWhenSkipped, chosen: false);
                CloseBtnClick();
                LumoFlurry.LogEvent("AgeGate_Skipped");
                LumoGcGpgsService.Instance.LogFirstTimeStep("FirstTimeFlow_2a_Age_Skipped");
                break;
        }
    }

    protected override bool OnBackButtonPress()
    {
        if (IsClosing)
            return true;
        // Too low an age is not stored; the key gets its default action in place of the popup's
        // own.
        if (curAge < LumoGcGpgsService.YoungestAllowed)
        {
            backButtonService.DefaultBackButtonAction();
            return false;
        }
        Store(curAge, chosen: true);
        return base.OnBackButtonPress();
    }

    static void Store(int age, bool chosen)
    {
        // Only whole years count, whether or not this year's birthday has passed. The entry "80+"
        // arrives here as 81.
        VEXAMgr.Instance.GetAudience()?.SetBirthYear(Time.LocalNow.Year - age);
        LumoGcGpgsService.Instance.SetAgeGateAge(age, needAddFlurry: chosen);
    }

    void StepWheel(float distance)
    {
        // Ends a pulse still running, so that quick taps do not leave two tweens pulling at one
        // scale.
        _centerItemSceneObject.CancelTweens();
        _centerItemSceneObject
            .TweenScale(1.1f, PulseSeconds)
            .Then(() => _centerItemSceneObject.TweenScale(1, PulseSeconds));
        // Adds to what the roller still has to travel, so quick taps add up: with 20 left and a
        // step of 60, it glides from 80. A positive step brings down the number above the centre.
        Glide(from: RollerY + distance, clickScrollSpeed);
    }
}
