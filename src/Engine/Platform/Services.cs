using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>Looks a platform service up on the current host, installing the stand-in when none was set.</summary>
internal static class Services
{
    public static T Get<T>(Func<T> makeDefault) where T : class
    {
        T? service = Host.GetService<T>();
        if (service == null)
        {
            service = makeDefault();
            Host.SetService(service);
        }
        return service;
    }
}
