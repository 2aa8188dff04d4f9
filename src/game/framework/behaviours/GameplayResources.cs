/*
 * Lets code without a reference to the scene reach the templates that content has set on this
 * component. OnCreated stores the component in Latest, and the nested Templates class reads its
 * fields through Table, so the component must be created before a template is first asked for.
 */
namespace Zorvane.Game;

/// <summary>The templates that the units of a campaign scene share.</summary>
public sealed class GameplayResources : Component
{
    /// <summary>
    /// The component created last wins, so a new scene's templates replace those of the scene
    /// before.
    /// </summary>
    static readonly PerApplication<GameplayResources?> Latest = new();

    /// <summary>
    /// Content may leave the nullable templates unset, so their users must be ready for null.
    /// </summary>
    [Authored] internal ShipTrajectory? _shipTrajectoryTemplate;
    [Authored] internal UI_HealthBar _healthBarTemplate = null!;
    [Authored] internal UI_HeatBar? heatBarTemplate;
    [Authored] internal UI_Nameplate? _nameplateTemplate;
    [Authored] internal FollowTarget? _playerIndicatorTemplate;
    [Authored] internal FireInspection _turretFireInspectionTemplate = null!;
    [Authored] internal MovementInspection _turretMoveInspectionTemplate = null!;
    [Authored] internal FireInspection _playerFireInspectionTemplate = null!;

    public static GameplayResources? Instance => Latest.Value;

    protected override void OnCreated() => Latest.Value = this;

    /// <summary>The templates of the present scene.</summary>
    public static class Templates
    {
        public static ShipTrajectory? ShipTrajectory => Table._shipTrajectoryTemplate;

        public static UI_HealthBar HealthBar => Table._healthBarTemplate;

        public static UI_HeatBar? HeatBar => Table.heatBarTemplate;

        public static UI_Nameplate? Nameplate => Table._nameplateTemplate;

        public static FollowTarget? PlayerIndicator => Table._playerIndicatorTemplate;

        public static FireInspection TurretFireInspection => Table._turretFireInspectionTemplate;

        public static MovementInspection TurretMoveInspection => Table._turretMoveInspectionTemplate;

        public static FireInspection PlayerFireInspection => Table._playerFireInspectionTemplate;

        /// <summary>
        /// Looked up at each access, so this class never keeps an old component. Before any
        /// component exists it throws, where Instance gives null.
        /// </summary>
        static GameplayResources Table => Instance ?? throw new InvalidOperationException("The scene holds no gameplay resources.");
    }
}
