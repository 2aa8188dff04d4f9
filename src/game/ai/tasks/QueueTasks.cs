namespace Zorvane.Game;

/// <summary>Joins, starts or enters the calculation queue; entering holds the tree until it is this turret's turn.</summary>
public sealed class QueueElementAction(QueueElementAction.actionType type) : BehaviourTask
{
    IQueueElement? element;

    /// <summary>What the task does with the queue.</summary>
    public enum actionType { enterQueue, register, startQueue }

    protected override void OnStart()
    {
        if (!EnemyQueue.HasQueue) return;

        element = Require<IQueueElement>();
        if (type == actionType.enterQueue) element.EnterQueue();
        else if (type == actionType.register) element.RegisterQueue();
        else EnemyQueue.AllRegistered();
    }

    protected override TaskState Tick() =>
        RunningUntil(!EnemyQueue.HasQueue || type == actionType.register || element is not { IsWaiting: true });
}

/// <summary>Passes this turret's turn in the calculation queue on.</summary>
public sealed class FinishCalculations : InstantTask
{
    protected override void Act()
    {
        if (EnemyQueue.HasQueue) Require<IQueueElement>().FinishCalculations();
    }
}
