using Jitter2;
using Jitter2.Dynamics;

namespace VaredadOrad.Engine;

/// <summary>Two pieces in contact during a step.</summary>
/// <param name="RelativeVelocity">The second's less the first's, before the solve.</param>
/// <param name="IsReal">False for a contact that was only foreseen, until the solver has had to push on it.</param>
readonly record struct Touching(Piece First, Piece Second, Meeting Meeting, Vector3 RelativeVelocity, bool IsReal)
{
    /// <summary>Carried over unexamined, because neither piece moves.</summary>
    public bool IsAtRest { get; init; }

    public bool TryGetArbiter(World solver, out Arbiter arbiter) =>
        solver.GetArbiter(Math.Min(First.Id, Second.Id), Math.Max(First.Id, Second.Id), out arbiter!);
}
