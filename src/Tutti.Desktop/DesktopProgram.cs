using Microsoft.Extensions.Logging;
using Tutti.Desktop.CommandLine;
using Tutti.Desktop.Configuration;
using Tutti.Desktop.Hosting;
using Tutti.Desktop.Logging;
using Tutti.Desktop.Platform;
using Tutti.Desktop.Scripting;
using Tutti.Desktop.Storage;
using Tutti.Desktop.Window;

namespace Tutti.Desktop;

/// <summary>From the command line to a finished run: folders, log, settings, script, then the window or the headless loop.</summary>
public static class DesktopProgram
{
    /// <summary>Exit code of a run that ended normally.</summary>
    public const int Success = 0;

    /// <summary>Exit code of a run that could not do what was asked: no display, a missing library, an unexpected error.</summary>
    public const int Failure = 1;

    /// <summary>Exit code for a bad command line or a bad script.</summary>
    public const int UsageError = 2;

    /// <summary>
    /// Runs the program; <paramref name="environment"/> reads environment variables; <paramref name="fatal"/>,
    /// when given, is told where the log is as soon as it is open.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors, Func<string, string?> environment, FatalErrors? fatal = null)
    {
        CommandLineOptions options;
        IReadOnlyList<string> notices;
        try
        {
            options = CommandLineParser.Parse(args);
            notices = OptionChecks.Check(options);
        }
        catch (CommandLineError ex)
        {
            errors.WriteLine("tutti: " + ex.Message);
            errors.Write(CommandLineParser.Usage());
            return UsageError;
        }
        foreach (var notice in notices) errors.WriteLine("tutti: " + notice);
        if (options.Help)
        {
            output.Write(CommandLineParser.Usage());
            return Success;
        }
        if (options.Version)
        {
            output.WriteLine("tutti " + ProgramVersion.Text);
            return Success;
        }

        if (options.PassThrough.TryGetValue("--print-cards", out var pdf)) return PrintCards(pdf, options, output, errors);

        IReadOnlyList<ScriptCommand>? script = null;
        if (options.ScriptFile is { } file)
        {
            try
            {
                script = ScriptParser.Parse(System.Text.Encoding.UTF8.GetString(AtomicFile.ReadAtMost(file, ScriptParser.LargestScript)));
            }
            catch (ScriptError ex)
            {
                errors.WriteLine($"tutti: script {file} {ex.Message}");
                return UsageError;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                errors.WriteLine($"tutti: cannot read script {file}: {ex.Message}");
                return UsageError;
            }
        }
        if (!options.Headless && !DisplayCheck.HasDisplay(environment))
        {
            errors.WriteLine(DisplayCheck.Message);
            return Failure;
        }

        var folders = AppFolders.Resolve(environment, options.DataDir);
        // Made directly rather than through LoggerFactory.Create, whose service container costs about 50 ms of the start.
        using var logs = new LoggerFactory(
            [new FileLoggerProvider(new RollingLogFile(folders.LogFile)), new StderrLoggerProvider(errors)],
            new LoggerFilterOptions { MinLevel = LogLevel.Debug });
        var log = logs.CreateLogger("Tutti.Desktop");
        fatal?.LogTo(log, folders.LogFile);
        log.LogInformation("tutti {Version} starting: {Args}", ProgramVersion.Text, string.Join(' ', args));
        if (PictureLibrary.Problem() is { } missing)
        {
            log.LogCritical("the picture library cannot be loaded: {Problem}", missing);
            return Failure;
        }
        // The window opens while the app is put together on another thread: each takes about as long.
        var starting = Task.Run(() => Compose(options, folders, logs, script, output, errors, log));
        try
        {
            if (options.Headless) return Report(HeadlessHost.Run(starting.GetAwaiter().GetResult().Session), options, errors);
            using var game = new TuttiGame(starting.ContinueWith(t => t.GetAwaiter().GetResult().Session, TaskScheduler.Default), options, logs);
            var end = game.RunToEnd();
            return end is null ? Success : Report(end, options, errors);
        }
        catch (WindowUnavailableException ex)
        {
            if (MissingLibrary.IsLoadFailure(ex)) throw;
            log.LogDebug(ex, "the window could not be opened");
            errors.WriteLine(DisplayCheck.Message);
            return Failure;
        }
        finally
        {
            if (starting.IsCompletedSuccessfully || WaitQuietly(starting))
            {
                starting.Result.Session.Shutdown();
                (starting.Result.Composition.Camera as IDisposable)?.Dispose();
            }
        }
    }

    private static Composed Compose(CommandLineOptions options, AppFolders folders, ILoggerFactory logs, IReadOnlyList<ScriptCommand>? script,
        TextWriter output, TextWriter errors, ILogger log)
    {
        var settings = SettingsStore.Load(folders.SettingsFile, errors, log);
        var context = new HostContext(options, folders, settings, logs);
        var composition = new HostComposition(context);
        // A camera named on the command line opens at once, so what it finds is reported even in a short
        // run; without a window there is no first frame to wait for either. Otherwise the window starts
        // the camera after its first frame.
        if (options.Headless || composition.CameraAsked) composition.StartCamera();
        var session = AppSession.Start(context, composition.Screens(), composition.Resources,
            HostComposition.SharedState, script, output, new VideoDeviceProbe());
        composition.Connect(session.Runtime);
        session.BeforeFrame = composition.BeforeFrame;
        session.AfterFirstFrame = composition.StartCamera;
        session.KeepsRealTime = () => composition.CameraLive;
        session.ReadyForScriptedFrame = () => composition.ClipsSettled && composition.CameraSettled;
        return new Composed(composition, session);
    }

    // On the way out after a failure elsewhere: a session still being put together is waited for, so its save is flushed.
    private static bool WaitQuietly(Task<Composed> starting)
    {
        try
        {
            starting.Wait();
            return true;
        }
        catch (AggregateException)
        {
            return false;
        }
    }

    private sealed record Composed(HostComposition Composition, AppSession Session);

    private static int PrintCards(string pdf, CommandLineOptions options, TextWriter output, TextWriter errors)
    {
        try
        {
            var paper = CardPrinting.Paper(options.PassThrough.GetValueOrDefault("--paper"));
            var pages = CardPrinting.Write(pdf, paper, new Assets.Art.SvgRasterizer());
            output.WriteLine($"tutti: wrote the 24 cards on {pages} {paper} pages to {pdf}; print at 100 % scale and cut along the marks");
            return Success;
        }
        catch (Exception ex) when (ex is FormatException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"tutti: cannot print the cards to {pdf}: {ex.Message}");
            return ex is FormatException ? UsageError : Failure;
        }
    }

    private static int Report(ScriptStep.Finished end, CommandLineOptions options, TextWriter errors)
    {
        if (end.Message is not null) errors.WriteLine($"tutti: script {options.ScriptFile} {end.Message}");
        return end.ExitCode;
    }
}
