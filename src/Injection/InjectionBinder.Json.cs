using System.Text.Json;

namespace Injection;

public sealed partial class InjectionBinder
{
    const string SingletonOption = "ToSingleton";
    const string SharedOption = "CrossContext";

    sealed record Row(string? Bind, string? To, string?[]? Options);

    /// <summary>Binds an array of rows such as <c>{"Bind":"A.IFoo","To":"A.Foo","Options":["ToSingleton","CrossContext"]}</c>.</summary>
    /// <exception cref="InjectionException">A row names an unknown type.</exception>
    /// <exception cref="BinderException">A row is malformed, or its key is bound already.</exception>
    public void BindFromJson(string json)
    {
        Row?[]? rows;
        try
        {
            rows = JsonSerializer.Deserialize<Row?[]>(json);
        }
        catch (JsonException error)
        {
            throw new BinderException($"The binding rows cannot be read: {error.Message}");
        }
        foreach (var row in rows ?? [])
            BindRow(row ?? throw new InjectionException("A binding row is empty."));
    }

    // Everything is checked first, so that a rejected row leaves nothing behind.
    void BindRow(Row row)
    {
        var type = FindType(row.Bind);
        var implementation = row.To is null ? type : FindType(row.To);
        var options = row.Options ?? [];
        if (implementation.IsAbstract || !type.IsAssignableFrom(implementation))
            throw new BinderException($"{implementation} cannot stand for {type}.");
        if (options.Any(option => option is not (SingletonOption or SharedOption)))
            throw new BinderException($"Unknown option among: {string.Join(", ", options)}.");
        if (GetBinding(type) is not null)
            throw new BinderException($"{type} is bound already.");

        var binding = Bind(type).To(implementation);
        if (options.Contains(SingletonOption))
            binding.AsSingleton();
        if (options.Contains(SharedOption))
            binding.Shared();
    }

    static Type FindType(string? fullName)
    {
        // Only plain names are looked up: a qualified one could make the runtime load an assembly.
        if (!string.IsNullOrEmpty(fullName) && fullName.All(c => char.IsLetterOrDigit(c) || c is '.' or '+' or '_'))
        {
            foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            {
                if (assembly.GetType(fullName) is { } type)
                    return type;
            }
        }
        throw new InjectionException($"There is no type \"{fullName}\".");
    }
}
