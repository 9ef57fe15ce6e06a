namespace Game.Core;

/// <summary>What the girl gets better at, in the order of the skill panel.</summary>
public enum Skill
{
    Style = 0,
    Fitness = 1,
    Dance = 2,
}

/// <summary>Which scene trains which skill, and by how much.</summary>
public static class Skills
{
    public static Skill? TrainedIn(LumoSceneID scene) =>
        scene switch
        {
            LumoSceneID.Dressup
            or LumoSceneID.Hairsalon
            or LumoSceneID.NailSalon
            or LumoSceneID.Spa
            or LumoSceneID.Makeup => Skill.Style,
            LumoSceneID.Clinic or LumoSceneID.Gym => Skill.Fitness,
            LumoSceneID.Contest => Skill.Dance,
            _ => null,
        };

    public static (int Level, float Progress) Of(this GameRecordStateModel record, Skill skill) =>
        skill switch
        {
            Skill.Style => (record.styleLevel, record.styleProgress),
            Skill.Fitness => (record.fitnessLevel, record.fitnessProgress),
            _ => (record.danceLevel, record.danceProgress),
        };

    /// <summary>Saves one completion's gain, which shrinks with the level, and answers it.</summary>
    public static float Train(this GameRecordStateModel record, Skill skill)
    {
        var (level, progress) = record.Of(skill);
        var gain = Math.Max(0.5f - 0.05f * (level - 1), 0.15f);
        var reached = (level + (int)(progress + gain), (progress + gain) % 1);
        if (skill == Skill.Style)
            (record.styleLevel, record.styleProgress) = reached;
        else if (skill == Skill.Fitness)
            (record.fitnessLevel, record.fitnessProgress) = reached;
        else
            (record.danceLevel, record.danceProgress) = reached;
        return gain;
    }
}
