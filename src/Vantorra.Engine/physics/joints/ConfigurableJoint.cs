namespace Vantorra.Engine.Physics.Joints;

/// <summary>A joint that is locked, limited or free along and about each of its three axes. All begin locked.</summary>
public sealed class ConfigurableJoint : Joint
{
    public (JointAxis X, JointAxis Y, JointAxis Z) Linear
    {
        get;
        set => Change(ref field, value);
    }

    public (JointAxis X, JointAxis Y, JointAxis Z) Angular
    {
        get;
        set => Change(ref field, value);
    }

    private protected override void Constrain(JointLink link)
    {
        link.LimitMoves([Linear.X, Linear.Y, Linear.Z]);
        link.LimitTurns([Angular.X, Angular.Y, Angular.Z]);
    }
}
