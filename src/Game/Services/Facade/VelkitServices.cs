/*
 * Keeps a list of concrete classes and makes an instance of the first one that implements a
 * requested interface. The list is shared through PerApp and starts with the two Android messaging
 * services; caching what is made is left to Velkit.GetOrCreateService.
 */
using QvSDK.FirebaseInAppMessaging.Android;
using QvSDK.FirebaseMessaging.Android;

namespace Quorvel.Lumetra;

/// <summary>The classes that the facade's service container may make, in the order they were registered.</summary>
public static class VelkitServices
{
    static List<Type> Registered =>
        PerApp.Get(static () =>
            new List<Type> { typeof(AndroidFirebaseMessagingService), typeof(AndroidFirebaseInAppMessagingService) }
        );

    public static void Register(Type implementation)
    {
        // A type already listed keeps its place, so registering it again does not change which
        // class wins.
        if (!Registered.Contains(implementation))
            Registered.Add(implementation);
    }

    internal static T? Create<T>()
        where T : class
    {
        // Abstract types and those without a public parameterless constructor are passed over, so
        // a later match can still serve.
        foreach (var type in Registered)
            if (
                !type.IsAbstract
                && typeof(T).IsAssignableFrom(type)
                && type.GetConstructor(Type.EmptyTypes) is { } make
            )
                return (T)make.Invoke(null);
        return null;
    }
}
