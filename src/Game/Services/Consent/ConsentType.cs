/*
 * Numbers the consent types; ConsentManager casts parsed numbers to them, so values must stay put.
 */
namespace Quorvel.Lumetra;

public enum ConsentType
{
    analytics = 0,
    iaps = 1,
    multiplayer = 2,
    advertisements = 3,
    multi = 100,
}
