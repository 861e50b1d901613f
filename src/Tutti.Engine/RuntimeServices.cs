using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tutti.Engine;

/// <summary>What the host gives the runtime: resources, storage, chance, platform and log.</summary>
public sealed class RuntimeServices
{
    /// <summary>Where resources by path come from.</summary>
    public IResourceProvider ResourceProvider { get; init; } = new EmptyResourceProvider();

    /// <summary>Where the save file is kept.</summary>
    public ISaveStorage SaveStorage { get; init; } = new MemorySaveStorage();

    /// <summary>The random source (seed it for repeatable runs).</summary>
    public IRandomSource Random { get; init; } = new SeededRandom();

    /// <summary>Permissions, back gesture, browser.</summary>
    public IPlatform Platform { get; init; } = new NullPlatform();

    /// <summary>The diagnostic log.</summary>
    public ILogger Log { get; init; } = NullLogger.Instance;
}
