/*
 * Holds the fixed names and relative paths of the core library; CoreConfiguration joins
 * SettingsPath with ConfigFilename, less its extension, into the resource path
 * "Core/Settings/config".
 */
namespace Stelvar;

/// <summary>The core library's file and resource locations.</summary>
public static class Constants
{
    public const string ConfigFilename = "config.json";
    public const string CoreResourcesPath = "Core/Resources/Core/";
    public const string CoreSharedResourcesPath = "Core/Resources/Core/Shared/";
    public const string SharedResourcesRelativePath = "Core/Shared/";
    public const string CoreGeneratedCodePath = "Core/GeneratedCode/";
    public const string SettingsPath = "Core/Settings";
}
