namespace Engine.Rendering;

/// <summary>A shader with values for its properties. Values outlive a change of shader.</summary>
public sealed class Material : EngineObject
{
    public const string MainTextureName = "_MainTex";

    readonly Dictionary<string, Vector4> _values = [];
    readonly Dictionary<string, Texture?> _textures = [];
    readonly SortedSet<string> _keywords = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> _tags = [];
    Shader _shader;
    int _queue = -1;
    bool? _twoSided;
    bool? _depthWrite;
    bool _depthTest = true;
    bool _smoothEdges = true;
    bool _blendsByKeyword;

    public Material(Shader shader) => (_shader, Name) = (shader, shader.Name);

    /// <summary>A copy that keeps the source's name.</summary>
    public Material(Material source)
    {
        (_shader, Name, _depthTest, _smoothEdges) = (source.Shader, source.Name, source.DepthTest, source.SmoothEdges);
        (_queue, _twoSided, _depthWrite) = (source._queue, source._twoSided, source._depthWrite);
        _values = new(source._values);
        _textures = new(source._textures);
        _tags = new(source._tags);
        foreach (var keyword in source._keywords)
            EnableKeyword(keyword);
    }

    public Shader Shader
    {
        get => _shader;
        set => Changed(_shader = value);
    }

    /// <summary>Goes up with every change to how the material draws, so that a picture drawn with it can tell it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The place in the order of drawing. Set it to -1 for the shader's own.</summary>
    public int RenderQueue
    {
        get => _queue < 0 ? Shader.Queue : _queue;
        set => Changed(_queue = value);
    }

    public BlendMode Blend => _blendsByKeyword ? BlendMode.Alpha : Shader.Blend;

    public bool TwoSided
    {
        get => _twoSided ?? Shader.TwoSided;
        set => Changed(_twoSided = value);
    }

    public bool DepthWrite
    {
        get => _depthWrite ?? Blend == BlendMode.Opaque;
        set => Changed(_depthWrite = value);
    }

    public bool DepthTest
    {
        get => _depthTest;
        set => Changed(_depthTest = value);
    }

    /// <summary>
    /// Off, a multisampled picture gives its edges no smoothing, which makes its faces far cheaper to fill: for
    /// large flat surfaces whose edges are hidden or meet surfaces like them. Such opaque surfaces are drawn first.
    /// </summary>
    public bool SmoothEdges
    {
        get => _smoothEdges;
        set => Changed(_smoothEdges = value);
    }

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
        _values.TryGetValue(name, out var value) ? value : Shader.Values.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name).OrNull();

    public Material SetVector(string name, Vector4 value)
    {
        // The same value again changes nothing, and leaves fresh what was drawn or chosen with it.
        if (_values.TryGetValue(name, out var held) && held == value)
            return this;
        _values[name] = value;
        Version++;
        return this;
    }

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Material SetTexture(string name, Texture? texture)
    {
        _textures[name] = texture;
        Version++;
        return this;
    }

    public string GetTag(string name) => _tags.GetValueOrDefault(name, "");

    public void SetTag(string name, string value) => _tags[name] = value;

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    public void EnableKeyword(string keyword)
    {
        if (_keywords.Add(keyword))
            OnKeywordsChanged();
    }

    public void DisableKeyword(string keyword)
    {
        if (_keywords.Remove(keyword))
            OnKeywordsChanged();
    }

    void OnKeywordsChanged()
    {
        Keywords = string.Join(' ', _keywords);
        _blendsByKeyword = _keywords.Contains(Shaders.AlphaBlendKeyword);
        Version++;
    }

    void Changed<T>(T _) => Version++;
}
