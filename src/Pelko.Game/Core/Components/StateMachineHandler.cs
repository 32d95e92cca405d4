namespace Pelko.Game.Core;

/// <summary>Tells the <see cref="AnimationHandler"/> of its object what that object's state machine does.</summary>
public sealed class StateMachineHandler : Component
{
    protected override void OnCreate()
    {
        var machine = Get<StateMachine>()!;
        var animationHandler = Get<AnimationHandler>()!;
        Listen(machine.StateEntered, animationHandler.OnStateEnter);
        Listen(machine.StateExited, animationHandler.OnStateExit);
    }
}
