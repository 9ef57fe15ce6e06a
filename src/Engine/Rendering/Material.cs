namespace Engine.Rendering;

/// <summary>A shader with values for its properties. Values outlive a change of shader.</summary>
public sealed class Material : EngineObject
{
    public const string MainTextureName = "_MainTex";

    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Texture?> textures = [];
    readonly SortedSet<string> keywords = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> tags = [];
    int queue = -1;
    bool? twoSided;
    bool? depthWrite;
    bool blendsByKeyword;

    public Material(Shader shader) => (Shader, Name) = (shader, shader.Name);

    /// <summary>A copy that keeps the source's name.</summary>
    public Material(Material source)
    {
        (Shader, Name, DepthTest) = (source.Shader, source.Name, source.DepthTest);
        (queue, twoSided, depthWrite) = (source.queue, source.twoSided, source.depthWrite);
        values = new(source.values);
        textures = new(source.textures);
        tags = new(source.tags);
        foreach (var keyword in source.keywords)
            EnableKeyword(keyword);
    }

    public Shader Shader { get; set; }

    /// <summary>The place in the order of drawing. Set it to -1 for the shader's own.</summary>
    public int RenderQueue
    {
        get => queue < 0 ? Shader.Queue : queue;
        set => queue = value;
    }

    public BlendMode Blend => blendsByKeyword ? BlendMode.Alpha : Shader.Blend;

    public bool TwoSided
    {
        get => twoSided ?? Shader.TwoSided;
        set => twoSided = value;
    }

    public bool DepthWrite
    {
        get => depthWrite ?? Blend == BlendMode.Opaque;
        set => depthWrite = value;
    }

    public bool DepthTest { get; set; } = true;

    /// <summary>The enabled keywords, sorted and separated by blanks.</summary>
    public string Keywords { get; private set; } = "";

    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetVector("_MainTex_ST").AsVector2();
        set => SetVector("_MainTex_ST", GetVector("_MainTex_ST") with { X = value.X, Y = value.Y });
    }

    public Vector2 MainTextureOffset
    {
        get => new(GetVector("_MainTex_ST").Z, GetVector("_MainTex_ST").W);
        set => SetVector("_MainTex_ST", GetVector("_MainTex_ST") with { Z = value.X, W = value.Y });
    }

    public bool HasProperty(string name) => Shader.Values.ContainsKey(name) || Shader.Textures.Contains(name);

    public Vector4 GetVector(string name) =>
        values.TryGetValue(name, out var value) ? value : Shader.Values.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name).OrNull();

    public Material SetVector(string name, Vector4 value)
    {
        values[name] = value;
        return this;
    }

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Material SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        return this;
    }

    public string GetTag(string name) => tags.GetValueOrDefault(name, "");

    public void SetTag(string name, string value) => tags[name] = value;

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void EnableKeyword(string keyword)
    {
        if (keywords.Add(keyword))
            OnKeywordsChanged();
    }

    public void DisableKeyword(string keyword)
    {
        if (keywords.Remove(keyword))
            OnKeywordsChanged();
    }

    void OnKeywordsChanged()
    {
        Keywords = string.Join(' ', keywords);
        blendsByKeyword = keywords.Contains(Shaders.AlphaBlendKeyword);
    }
}
