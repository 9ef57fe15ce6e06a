using Quillon.Data;

namespace Quillon.Kernel;

/// <summary>Reads configuration assets by id.</summary>
public interface IConfigurationService : IService
{
    DataElement GetConfiguration(string id);
}
