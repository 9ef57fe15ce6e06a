namespace Engine.Rendering;

/// <summary>Up to four bones that move a vertex, by their index (below 256). The weights add up to 1.</summary>
public readonly record struct BoneWeight(
    int Bone0,
    float Weight0 = 1,
    int Bone1 = 0,
    float Weight1 = 0,
    int Bone2 = 0,
    float Weight2 = 0,
    int Bone3 = 0,
    float Weight3 = 0
)
{
    public const int MaxBones = 256;

    public (int Bone, float Weight) this[int slot] =>
        slot switch
        {
            0 => (Bone0, Weight0),
            1 => (Bone1, Weight1),
            2 => (Bone2, Weight2),
            _ => (Bone3, Weight3),
        };
}
