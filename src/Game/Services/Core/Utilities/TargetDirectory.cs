/*
 * Names the base folder against which a relative path is resolved.
 */
namespace Stelvar;

public enum TargetDirectory
{
    Global = 0,
    DataPath = 1,
    PersistentDataPath = 2,
    Cache = 3,
    PackagedData = 4,
}
