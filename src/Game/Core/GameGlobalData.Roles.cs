using Fenwick.Paint;

namespace Game.Core;

// The girls, their faces and their makeup.
public partial class GameGlobalData
{
    /// <summary>The roles whose saved look has been put on their character during this run.</summary>
    public List<GameRoleID> LoadedRole = [];

    readonly Dictionary<GameRoleID, List<GameCharacterMakeupData>> mCurRoleMakeupDatasDic = [];

    readonly List<KeyValuePair<GameRoleID, string>> m_MainRoleNames =
    [
        .. GameRoleDB.Presets().Select(preset => KeyValuePair.Create(preset.roleID, preset.name)),
    ];

    /// <summary>Each role's entry in the dress configuration.</summary>
    readonly Dictionary<GameRoleID, string> m_RoleIDDic = new()
    {
        [GameRoleID.Ava] = "Ava",
        [GameRoleID.ClinicModel] = "clinicmodel",
        [GameRoleID.Mary] = "Mary",
        [GameRoleID.Judi] = "Judi",
        [GameRoleID.Cate] = "Cate",
        [GameRoleID.Coach] = "coach",
        [GameRoleID.Judge] = "judge",
        [GameRoleID.Jonny] = "jonny",
    };

    public List<KeyValuePair<GameRoleID, string>> MainRoleNames => m_MainRoleNames;

    public GameRoleDB curRoleInfos => roleInfos(GetRoleId());

    public List<GameCharacterMakeupData> GetCurRoleMakeupData =>
        mCurRoleMakeupDatasDic.GetValueOrDefault(GetRoleId()) ?? [];

    public GameRoleID GetRoleId() =>
        Enum.GetValues<GameRoleID>().FirstOrDefault(id => id.ToString() == roleStateModel.curRoleId);

    /// <summary>The role's id in the dress configuration.</summary>
    public string GetRoleConfigID(GameRoleID roleId) => m_RoleIDDic.GetValueOrDefault(roleId) ?? "";

    /// <summary>The name of the current role's head picture.</summary>
    public string GetRoleName() =>
        GetRoleId() switch
        {
            GameRoleID.Ava => "judge_04",
            GameRoleID.Mary => "judge_03",
            GameRoleID.Judi => "judge_06",
            GameRoleID.Cate => "judge_05",
            _ => "",
        };

    /// <summary>The role's working face record, which begins as a copy of her preset.</summary>
    public GameRoleDB roleInfos(GameRoleID pGameRoleID)
    {
        if (roleStateModel.roleDB.Find(face => face.roleID == pGameRoleID) is { } working)
            return working;
        roleBasicInfos(pGameRoleID, isCreate: true);
        SaveRoleInfos();
        return roleStateModel.roleDB[^1];
    }

    /// <summary>The role's preset. With <paramref name="isCreate"/> her working record is reset to it, but not saved.</summary>
    public GameRoleDB roleBasicInfos(GameRoleID pGameRoleID, bool isCreate = false)
    {
        // A sync may have replaced the record with one that has none.
        AddMissingPresets();
        var preset =
            roleStateModel.roleBaiscDB.Find(face => face.roleID == pGameRoleID) ?? new() { roleID = pGameRoleID };
        if (isCreate)
        {
            var working = roleStateModel.roleDB.Find(face => face.roleID == pGameRoleID) ?? new();
            roleStateModel.roleDB.Remove(working);
            roleStateModel.roleDB.Add(working.CopyFrom(preset));
        }
        return preset;
    }

    public void SaveRoleInfos() => roleStateModel.PublicSave();

    /// <summary>One choice for each category; lipstick and gloss replace each other.</summary>
    public void SetCurRoleMakeupData(LumoMakeupCategory pCategory, int pIndex)
    {
        DropCurRoleMakeupData(pCategory);
        GetCurRoleMakeupData.Add(new(pCategory, pIndex));
    }

    /// <summary>Forgets what has been wiped off; lipstick and gloss go together. A list handed out earlier is left as it was.</summary>
    public void DropCurRoleMakeupData(LumoMakeupCategory wiped)
    {
        static LumoMakeupCategory Place(LumoMakeupCategory category) =>
            category == LumoMakeupCategory.Lipgloss ? LumoMakeupCategory.Lipstick : category;

        mCurRoleMakeupDatasDic[GetRoleId()] = GetCurRoleMakeupData.FindAll(choice =>
            Place(choice.m_CurMakeupCategory) != Place(wiped)
        );
    }

    void AddMissingPresets()
    {
        if (roleStateModel.roleBaiscDB.Count == 0)
            roleStateModel.roleBaiscDB.AddRange(GameRoleDB.Presets());
    }
}
