/*
 * Installs the vehicle catalogue, loads the shipped core configuration and checks that its
 * throw-exceptions property holds the text false, that Exceptions agrees, and that the app has
 * logged no error.
 */
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class CoreConfigurationContentTests
{
    [Fact]
    public void TheShippedCoreConfigurationReadsAndLeavesErrorsLogged()
    {
        using var app = new TestApp();
        Content.VehicleCatalogue.Install();
        Assert.NotNull(Resources.Load<string>(CoreConfiguration.ResourcePath));
        CoreConfiguration.Load();
        Assert.Equal(
            "false",
            CoreConfiguration.Current.Diagnostics.GenericData.GetProperty(DiagnosticsConfig.ThrowExceptionsKey)?.Value
        );
        Assert.False(Exceptions.ThrowsExceptions);
        Assert.DoesNotContain(app.Logged, entry => entry.Level == LogLevel.Error);
        Exceptions.Deinitialize();
    }
}
