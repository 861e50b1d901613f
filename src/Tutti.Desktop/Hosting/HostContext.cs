using Microsoft.Extensions.Logging;
using Tutti.Desktop.CommandLine;
using Tutti.Desktop.Configuration;

namespace Tutti.Desktop.Hosting;

/// <summary>What the composition may use to build the app's resources and screens.</summary>
/// <param name="Options">The command line, pass-through options included.</param>
/// <param name="Folders">Data, config, state and cache folders.</param>
/// <param name="Settings">The settings file's values.</param>
/// <param name="Logs">Loggers by category.</param>
public sealed record HostContext(CommandLineOptions Options, AppFolders Folders, DesktopSettings Settings, ILoggerFactory Logs);
