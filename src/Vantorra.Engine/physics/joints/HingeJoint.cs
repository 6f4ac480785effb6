namespace Vantorra.Engine.Physics.Joints;

/// <summary>Lets a body turn about <see cref="Joint.Axis"/> and nothing else.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The limits and the spring.</summary>
    public JointAxis Swing
    {
        get;
        set => Change(ref field, value);
    } = JointAxis.Free;

    private protected override void Constrain(JointLink link)
    {
        link.LimitMoves([JointAxis.Locked, JointAxis.Locked, JointAxis.Locked]);
        link.LimitTurns([Swing, JointAxis.Locked, JointAxis.Locked]);
    }
}
