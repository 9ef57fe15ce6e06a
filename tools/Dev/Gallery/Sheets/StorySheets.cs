/*
 * Photographs story dialogs and guide marks in the running game, and adds a few textures straight
 * to a sheet. Both sheet methods begin with Start from StarSheets, which leaves the game on the
 * cover page. The dialogs then go one at a time: Switch sets width and language, the dialog opens,
 * Film takes it, and it is cleared before the next. Width and language stay as last set, so each
 * dialog sets both.
 */
using Content.Map.Story;
using Content.Map.Title;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Localization;
using Fenwick.Modules;
using Game.Appearance;
using Game.Map.Guide;
using Game.Map.Story;
using static Dev.Gallery.Sheets.StarSheets;

namespace Dev.Gallery.Sheets;

/// <summary>The speakers, the guides and the title's pictures, over a bare scene at both ends of the window's range.</summary>
static class StorySheets
{
    [Sheet("story-dialogs")]
    static void Dialogs(Sheet sheet)
    {
        Start(sheet.Grid(2, 900, 506));
        Talk(LumoLanguage.English, 1280, LumoStoryDialogDB.GeneralRight(GameRoleID.Ava, "txt_player_tutorial_01"));
        Talk(LumoLanguage.French, 960, LumoStoryDialogDB.GeneralLeft(GameRoleID.Coach, "txt_mentor_tutorial_03"));
        Talk(LumoLanguage.Japanese, 1280, LumoStoryDialogDB.GeneralLeft(GameRoleID.Jonny, "txt_guy_tutorial_01"));
        var withButton = LumoStoryDialogDB.GeneralRight(GameRoleID.Ava, "txt_player_story_02_01");
        withButton.buttonEnable = true;
        Talk(LumoLanguage.Russia, 960, withButton);

        LumoRoot.Bind<GameTalkDialogCloseSignal>();
        JudgePanel.Build(out var judge).Transform.SetParent(LumoMainController.Canvas_UI!.Transform, keepWorld: false);
        // The index picks three things: 0 gives German, width 960 and txt_judge_tutorial_01, while
        // 1 gives English, 1280 and txt_judge_tutorial_02. A new dialog type therefore needs a
        // text with the next number.
        foreach (var (index, type) in Enum.GetValues<DanceDialogType>().Index())
        {
            Switch(sheet, index == 0 ? LumoLanguage.German : LumoLanguage.English, 960 + 320 * index);
            judge.ShowTalk(GameLocalization.Get($"txt_judge_tutorial_0{index + 1}"), type);
            Film(sheet, $"{type}", 1.8f);
            judge.HideTalk();
            // Lets the panel go on running after HideTalk before the next pass changes the width
            // and talks again.
            sheet.World.Run(1.2f);
        }

        void Talk(LumoLanguage language, int width, LumoStoryDialogDataModel dialog)
        {
            Switch(sheet, language, width);
            // ShowDialog is a routine, so it only advances while Film runs the world; the picture
            // comes 2.8 later.
            LumoMainController.Instance.StartRoutine(LumoStoryDialogManager.instance.ShowDialog(dialog));
            Film(sheet, $"{dialog.gameRoleID}, {language}", 2.8f);
            LumoStoryDialogManager.instance.CleanAllDialog();
        }
    }

    [Sheet("story-pictures")]
    static void Pictures(Sheet sheet)
    {
        Start(sheet.Grid(2, 900, 506));

        var guide = LMGuideManager.Create();
        guide.ShowTip(new(-3, 2, 0), GuideArrowType.Left);
        guide.ShowTouch(new(-4, -1, 0));
        guide.ShowMirrorTouch(new(-2, -3, 0));
        guide.ShowHandClick(new(1, 3, 0));
        // Looped, so that the drag is still playing when the one picture of all the marks is
        // taken.
        guide.Drag.Play(new(1, -1, 0), new(3, -1, 0), loop: true);
        Film(sheet, "Guide marks", 0.5f);

        sheet.Add("Logo in Chinese", Assets.Require<Sprite>("logo_cn").ToTexture(727, 240));
        sheet.Add("Icon", Texture.FromSvg(Logo.Badge, 128, 128));
        for (var girl = 1; girl <= 4; girl++)
            sheet.Add("Stock portrait", Assets.Require<Sprite>($"characterAvatarImage_{girl:D3}").Texture);
    }

    /// <summary>
    /// Call it before opening a dialog: the two steps let the world take in the new width and
    /// language first.
    /// </summary>
    static void Switch(Sheet sheet, LumoLanguage language, int width)
    {
        sheet.World.Host.ScreenWidth = width;
        LumoLanguageSetting.SetLanguage(language);
        sheet.World.Step(2);
    }
}
