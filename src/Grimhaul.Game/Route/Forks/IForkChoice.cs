namespace Grimhaul.Route.Forks;

/// <summary>The choosing of a branch at the switch whose choice is open.</summary>
internal interface IForkChoice
{
    void ChooseRouteFork(int branch);
}
