/*
 * Fills the base class's table of audio ids and clip paths, with single clips added by hand and
 * numbered series through AddNumbered.
 */
namespace Game.Core;

/// <summary>The clip of each audio id.</summary>
public class GameAudioData : LumoAudioBaseData
{
    public override void InitAudioDatas()
    {
        // Shares its clip with Button_Click_01, because the series below starts at
        // button_click_01.
        AddAudioData(LumoAudioID.Button_Normal, "sound_effect/button_click_01");
        AddNumbered(LumoAudioID.Button_Click_01, LumoAudioID.Button_Click_21, "sound_effect/button_click");
        AddAudioData(LumoAudioID.Bgm_Activities, "bgm/activities");
        AddAudioData(LumoAudioID.Bgm_Map, "bgm/map");
        AddNumbered(LumoAudioID.Bgm_Dance01, LumoAudioID.Bgm_Dance05, "bgm/dance");
        AddNumbered(LumoAudioID.Nail_01, LumoAudioID.Nail_02, "sound_effect/nail");
        AddAudioData(LumoAudioID.Dance_CardsIn, "sound_effect/contest_cards_in");
        AddAudioData(LumoAudioID.Dance_Cheering, "sound_effect/contest_cheering");
        AddAudioData(LumoAudioID.Dance_Alright, "sound_effect/alright");
        AddAudioData(LumoAudioID.Dance_Woooo, "sound_effect/woooo");
        AddAudioData(LumoAudioID.Dance_CheerLoop, "sound_effect/cheer_loop");
        AddAudioData(LumoAudioID.Dance_BigCheer, "sound_effect/big_cheer");
    }

    /// <summary>
    /// The ids from first to last must have consecutive values: the suffix is the distance from
    /// first plus one, in two digits, so the second dance id gets bgm/dance_02.
    /// </summary>
    void AddNumbered(LumoAudioID first, LumoAudioID last, string stem)
    {
        for (var id = first; id <= last; id++)
            AddAudioData(id, $"{stem}_{id - first + 1:D2}");
    }
}
