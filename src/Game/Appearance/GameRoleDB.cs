namespace Game.Appearance;

/// <summary>The characters. The numbers and names are stored.</summary>
public enum GameRoleID
{
    Ava = 0,
    ClinicModel = 1,
    Mary = 2,
    Judi = 3,
    Cate = 4,
    Coach = 5,
    Judge = 6,
    Jonny = 7,
}

/// <summary>A character's name, face and hair colour. The field names are the stored keys.</summary>
public class GameRoleDB
{
    public GameRoleID roleID;
    public string name = "Ava";

    // Textures, 0 to 11.
    public int eyeball = 1;
    public int eyebrow;

    /// <summary>0 to 7, light to dark.</summary>
    public int skincolor = 1;

    // Shapes, 0 to 5.
    public int facesize = 2;
    public int eyesize;
    public int nosesie = 2;
    public int mouthsize = 4;

    /// <summary>1 to 21; 1 and -1 leave the hair its own colour.</summary>
    public int hairColorIndex = -1;

    /// <summary>The four playable girls as they begin.</summary>
    public static List<GameRoleDB> Presets() =>
        [
            Preset(GameRoleID.Ava, (1, 0, 1, 1), (2, 0, 2, 4)),
            Preset(GameRoleID.Mary, (10, 0, 5, 21), (2, 0, 2, 4)),
            Preset(GameRoleID.Judi, (7, 9, 0, 3), (5, 5, 0, 2)),
            Preset(GameRoleID.Cate, (6, 7, 3, 16), (0, 2, 5, 5)),
        ];

    public static GameRoleDB RandomRoleDB()
    {
        var face = RandomBattlerOrCrewDB();
        face.eyebrow = LMRandom.Range(0, 12);
        (face.facesize, face.eyesize, face.nosesie, face.mouthsize) = (AnyShape(), AnyShape(), AnyShape(), AnyShape());
        return face;
    }

    /// <summary>Random colours on the default face.</summary>
    public static GameRoleDB RandomBattlerOrCrewDB() =>
        new()
        {
            eyeball = LMRandom.Range(0, 12),
            skincolor = LMRandom.Range(0, 8),
            hairColorIndex = LMRandom.Range(1, 22),
        };

    /// <summary>Which of the creator's options this face has; null for what is no feature.</summary>
    public int? Option(ShapingCategory category) =>
        category switch
        {
            ShapingCategory.Eye => eyesize,
            ShapingCategory.Face => facesize,
            ShapingCategory.Mouth => mouthsize,
            ShapingCategory.Nose => nosesie,
            ShapingCategory.Skin => skincolor,
            ShapingCategory.Eyebrow => eyebrow,
            ShapingCategory.Eyecolor => eyeball,
            _ => null,
        };

    public GameRoleDB CopyFrom(GameRoleDB other)
    {
        (roleID, name, hairColorIndex) = (other.roleID, other.name, other.hairColorIndex);
        return CopyFaceFrom(other);
    }

    /// <summary>Everything but who she is and her hair.</summary>
    public GameRoleDB CopyFaceFrom(GameRoleDB other)
    {
        (eyeball, eyebrow, skincolor) = (other.eyeball, other.eyebrow, other.skincolor);
        (facesize, eyesize, nosesie, mouthsize) = (other.facesize, other.eyesize, other.nosesie, other.mouthsize);
        return this;
    }

    static int AnyShape() => LMRandom.Range(0, FaceShapeFamily.Size);

    static GameRoleDB Preset(
        GameRoleID id,
        (int Eyes, int Brows, int Skin, int Hair) colours,
        (int Face, int Eyes, int Nose, int Mouth) shapes
    )
    {
        var face = new GameRoleDB { roleID = id, name = id.ToString() };
        (face.eyeball, face.eyebrow, face.skincolor, face.hairColorIndex) = colours;
        (face.facesize, face.eyesize, face.nosesie, face.mouthsize) = shapes;
        return face;
    }
}
