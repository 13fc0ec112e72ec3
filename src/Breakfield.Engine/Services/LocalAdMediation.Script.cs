namespace Breakfield.Engine.Services;

public sealed partial class LocalAdMediation
{
    private EventScript? m_script;

    /// <summary>
    /// From now on loads and shows wait for the returned script to answer them, event by event, so
    /// a test can play any order the real SDK might send (a repeated reward, a load asked while an
    /// ad is on screen). Each answer arrives on the next frame, as the SDK's events do.
    /// </summary>
    public EventScript ScriptEvents() => m_script ??= new EventScript(this);

    /// <summary>The events of a scripted ad service, raised when the test says.</summary>
    public sealed class EventScript
    {
        private sealed class Unit
        {
            public int Loads;
            public int Shows;
            public Action<AdInfo>? Loaded;
            public Action<string, AdError>? LoadFailed;
            public Action<AdInfo>? Displayed;
            public Action<AdInfo, AdError>? DisplayFailed;
            public Action<AdInfo>? Hidden;
            public Action<AdInfo>? Reward;
        }

        private readonly LocalAdMediation m_owner;
        private readonly Dictionary<string, Unit> m_units = new(StringComparer.Ordinal);

        internal EventScript(LocalAdMediation owner) => m_owner = owner;

        /// <summary>Loads the game asked the service to start for the unit (loads it ignored are not counted).</summary>
        public int LoadCount(string unitId) => Get(unitId).Loads;

        public int ShowCount(string unitId) => Get(unitId).Shows;

        /// <summary>A load was asked and has not been answered.</summary>
        public bool IsLoading(string unitId) => m_owner.State(unitId) == UnitState.Loading;

        /// <summary>The service holds a loaded ad of the unit.</summary>
        public bool IsHolding(string unitId) => m_owner.State(unitId) == UnitState.Loaded;

        public bool IsShowing(string unitId) => m_owner.State(unitId) == UnitState.Showing;

        /// <summary>Answers the waiting load with an ad.</summary>
        public void Loaded(string unitId)
        {
            var unit = Pending(unitId);
            m_owner.m_units[unitId] = UnitState.Loaded;
            var loaded = unit.Loaded!;
            Post(() => loaded(new AdInfo(unitId, NetworkName)));
        }

        /// <summary>Answers the waiting load with no fill.</summary>
        public void LoadFailed(string unitId)
        {
            var unit = Pending(unitId);
            m_owner.m_units[unitId] = UnitState.None;
            var failed = unit.LoadFailed!;
            Post(() => failed(unitId, new AdError(NoFillCode, "No fill")));
        }

        /// <summary>The held ad goes on screen.</summary>
        public void Displayed(string unitId)
        {
            var unit = Get(unitId);
            if (!IsHolding(unitId) || unit.Displayed == null) throw new InvalidOperationException($"no ad of {unitId} to display");
            m_owner.m_units[unitId] = UnitState.Showing;
            var displayed = unit.Displayed;
            Post(() => displayed(new AdInfo(unitId, NetworkName)));
        }

        /// <summary>The asked show cannot happen; a held ad stays held.</summary>
        public void DisplayFailed(string unitId)
        {
            var failed = Get(unitId).DisplayFailed ?? throw new InvalidOperationException($"no show of {unitId} asked");
            Post(() => failed(new AdInfo(unitId, NetworkName), new AdError(NotReadyCode, "Ad not ready")));
        }

        /// <summary>The reward event, as often as the script says.</summary>
        public void Reward(string unitId)
        {
            var reward = Get(unitId).Reward ?? throw new InvalidOperationException($"no rewarded show of {unitId} asked");
            Post(() => reward(new AdInfo(unitId, NetworkName)));
        }

        /// <summary>The ad on screen closes; the unit is spent.</summary>
        public void Hidden(string unitId)
        {
            var unit = Get(unitId);
            if (!IsShowing(unitId) || unit.Hidden == null) throw new InvalidOperationException($"no ad of {unitId} on screen");
            m_owner.m_units[unitId] = UnitState.None;
            var hidden = unit.Hidden;
            Post(() => hidden(new AdInfo(unitId, NetworkName)));
        }

        internal void Load(string unitId, Action<AdInfo> loaded, Action<string, AdError> failed)
        {
            var unit = Get(unitId);
            unit.Loads++;
            unit.Loaded = loaded;
            unit.LoadFailed = failed;
        }

        internal void Show(string unitId, Action<AdInfo> displayed, Action<AdInfo, AdError> displayFailed, Action<AdInfo> hidden, Action<AdInfo>? reward)
        {
            var unit = Get(unitId);
            unit.Shows++;
            unit.Displayed = displayed;
            unit.DisplayFailed = displayFailed;
            unit.Hidden = hidden;
            unit.Reward = reward;
        }

        private Unit Pending(string unitId)
        {
            var unit = Get(unitId);
            if (!IsLoading(unitId) || unit.Loaded == null) throw new InvalidOperationException($"no load of {unitId} to answer");
            return unit;
        }

        private Unit Get(string unitId)
        {
            if (!m_units.TryGetValue(unitId, out var unit)) m_units[unitId] = unit = new Unit();
            return unit;
        }

        private void Post(Action action) => m_owner.Runner.Post(action);
    }
}
