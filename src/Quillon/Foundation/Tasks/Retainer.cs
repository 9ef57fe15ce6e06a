namespace Quillon.Foundation.Tasks;

/// <summary>Keeps objects alive for as long as it lives itself.</summary>
public interface IRetainer
{
    void Retain(object obj);
}

/// <inheritdoc cref="IRetainer"/>
public interface IRetainer<in TObject>
{
    void Retain(TObject obj);
}

/// <inheritdoc cref="IRetainer"/>
public class Retainer : IRetainer
{
    readonly HashSet<object> _objects = [];

    public void Retain(object obj) => _objects.Add(obj);
}

/// <inheritdoc cref="IRetainer"/>
public class Retainer<TObject> : Retainer, IRetainer<TObject>
    where TObject : notnull
{
    public void Retain(TObject obj) => base.Retain(obj);
}
