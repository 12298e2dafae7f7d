using System.Globalization;
using System.Net;
using Microsoft.Extensions.Configuration;

namespace Kestrova.Server;

/// <summary>How a server is set up. It is not a record, so that printing it cannot show the key.</summary>
public sealed class ServerSettings
{
    private const string Prefix = SettingsFile.Prefix;

    public required string DataFolder { get; init; }

    /// <summary>Shared with the game, which signs its ranking requests with it.</summary>
    public required string RequestKey { get; init; }

    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes a free port.</summary>
    public int PvpPort { get; init; }

    /// <summary>0 takes a free port.</summary>
    public int RankingPort { get; init; }

    /// <summary>The newest version of the game; 0 announces none.</summary>
    public int AnnouncedVersion { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Reads settings.json in the data folder, overridden by the environment.</summary>
    public static ServerSettings Load()
    {
        var folder = SettingsFile.DataFolder;
        var values = SettingsFile.Read(folder);
        return new()
        {
            DataFolder = folder,
            RequestKey = values["REQUEST_KEY"] is { Length: > 0 } key
                ? key
                : throw new SettingsException($"{Prefix}REQUEST_KEY must be set to the key that the players' games use."),
            Bind = IPAddress.TryParse(values["BIND"] is { Length: > 0 } text ? text : "127.0.0.1", out var bind)
                ? bind
                : throw new SettingsException($"{Prefix}BIND must be an IP address."),
            PvpPort = Number(values, "PVP_PORT", fallback: 82, IPEndPoint.MaxPort),
            RankingPort = Number(values, "RANKING_PORT", fallback: 81, IPEndPoint.MaxPort),
            AnnouncedVersion = Number(values, "SERVER_VERSION", fallback: 0, int.MaxValue),
        };
    }

    private static int Number(IConfiguration values, string name, int fallback, int most)
    {
        if (values[name] is not { Length: > 0 } text)
            return fallback;
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= most
            ? number
            : throw new SettingsException($"{Prefix}{name} must be a whole number from 0 to {most}.");
    }
}

/// <summary>A setting with which the server cannot start.</summary>
public sealed class SettingsException(string message) : Exception(message);
