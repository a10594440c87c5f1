using System.Globalization;

namespace RoboIslands.Engine.Platform;

/// <summary>The system's user-interface culture, or a fixed culture name (the --language option, tests).</summary>
public sealed class CultureDeviceLanguage : IDeviceLanguage
{
    private readonly string? m_fixed;

    public CultureDeviceLanguage(string? cultureName = null)
    {
        m_fixed = string.IsNullOrWhiteSpace(cultureName) ? null : cultureName.Trim();
    }

    public string CultureName => m_fixed ?? CultureInfo.CurrentUICulture.Name;
}
