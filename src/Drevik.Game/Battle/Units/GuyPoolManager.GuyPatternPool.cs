using Drevik.Game.Battle.Zones;

namespace Drevik.Game.Battle.Units;

public sealed partial class GuyPoolManager
{
    /// <summary>The units of one template, made from a master copy that wears no model, and the models they wear.</summary>
    public sealed class GuyPatternPool
    {
        private readonly GuyPoolManager _owner;
        private readonly Dictionary<AppearanceScript, GenericPool<AppearanceScript>> _appearancePools = [];

        internal GuyPatternPool(GuyPoolManager owner, GuyController prefab)
        {
            _owner = owner;
            Prefab = prefab;
            string name = prefab.Object.Name;
            Root = SceneObject.Create(name + "-Pool", _commonRoot);
            Pattern = prefab.Object.Instantiate(Root).Get<GuyController>();
            Pattern.Object.Name = name + "-Pattern";
            Pattern.StripForPattern();

            // Templates wait switched off; the master copy is switched on, and stays out of play only by its inactive root.
            Pattern.Object.SetActive(true);
            Pool = new GenericPool<GuyController>(Create, Dispose, PutBack, TakeOut);
            Touch();
        }

        public GuyController Prefab { get; }

        public GuyController Pattern { get; }

        public SceneObject Root { get; }

        public GenericPool<GuyController> Pool { get; }

        public float LastTouchedTime { get; private set; }

        /// <summary>The owner's count of cleared levels when a unit of this pool last came or went.</summary>
        internal int LastLevel { get; private set; }

        /// <summary>The most units out at once since the last level was cleared, and in the level before.</summary>
        private (int Now, int Before) _mostOut;

        /// <summary>How many units are built ahead to wait here; trimming leaves those.</summary>
        private int _reserved;

        public GuyController Get()
        {
            Touch();
            var guy = Pool.Get();
            _mostOut.Now = Math.Max(_mostOut.Now, Pool.Unpooled.Count);
            return guy;
        }

        public void Return(GuyController guy)
        {
            Touch();
            Pool.Pool(guy);
        }

        /// <summary>
        /// Between levels: keeps waiting only as many units as the last two levels had out at once, or as are built ahead for
        /// it. One huge crowd early on should not be carried through the rest of the play.
        /// </summary>
        internal void Trim()
        {
            int most = Math.Max(Math.Max(_mostOut.Now, _mostOut.Before), _reserved);
            Pool.Trim(most - Pool.Unpooled.Count);
            foreach (var models in _appearancePools.Values)
                models.Trim(most - models.Unpooled.Count);
            _mostOut = (Pool.Unpooled.Count, _mostOut.Now);
        }

        /// <summary>Destroys the waiting units, their models and the master copy. Nothing of the pool is out in play.</summary>
        internal void Drop()
        {
            Pool.ClearPool();
            Root.DestroyNow();
        }

        /// <summary>Gives the unit's models back to their pools.</summary>
        public void ReturnAppearances(GuyController guy)
        {
            if (guy.cuteAppearance is { } cute && Prefab.cuteAppearance is { } cuteTemplate)
            {
                cute.Unbind();
                PoolOf(cuteTemplate).Pool(cute);
            }

            if (guy.oldAppearance is { } plain && Prefab.oldAppearance is { } plainTemplate)
            {
                plain.Unbind();
                PoolOf(plainTemplate).Pool(plain);
            }
            (guy.cuteAppearance, guy.oldAppearance, guy.currentAppearance, guy.cuteBoss) = (null, null, null, null);
        }

        /// <summary>
        /// Makes units ahead, and a model for each of the kind that it will wear, until that many of each wait.
        /// </summary>
        /// <param name="most">The most units, and the most models, to make in this call.</param>
        /// <returns>How many units and models it made.</returns>
        public int Reserve(int count, bool cute, int most)
        {
            Touch();
            _reserved = count;
            return Pool.Reserve(count, most) + PoolOf(ModelFor(cute)).Reserve(count, most);
        }

        public AppearanceScript DressIn(GuyController guy, bool cute)
        {
            var template = ModelFor(cute);
            var model = PoolOf(template).Get();
            if (template == Prefab.cuteAppearance)
            {
                guy.cuteAppearance = model;
                guy.cuteBoss = model.Object.Find<CuteBossScript>();
                guy.cuteBoss?.guy = guy;
            }
            else
                guy.oldAppearance = model;

            model.Object.SetParent(guy.AppearanceAnchor.Object);
            model.Transform.LocalPosition = template.Transform.LocalPosition;
            model.Transform.LocalRotation = template.Transform.LocalRotation;
            model.Transform.LocalScale = template.Transform.LocalScale;
            model.Bind(guy);
            return model;
        }

        private void Touch() => (LastTouchedTime, LastLevel) = (Clock.Time, _owner._levelsCleared);

        private AppearanceScript ModelFor(bool cute) =>
            (cute ? Prefab.cuteAppearance : Prefab.oldAppearance) ?? Prefab.cuteAppearance ?? Prefab.oldAppearance
            ?? throw new InvalidOperationException($"{Prefab.Object.Name} has no model.");

        private GuyController Create()
        {
            var guy = Pattern.Object.Instantiate(Root).Get<GuyController>();
            guy.Object.Name = Prefab.Object.Name + "-Instance";
            _owner._colliders[guy.Object.Get<Collider>()] = guy;
            guy.PostInstantiate(_owner._signalHub, _owner._crowd);
            guy.TakeOut(Prefab);
            IntoPlay(guy);
            if (Prefab.isLargeKnight)
                guy.BecomeLargeKnight();
            return guy;
        }

        private void TakeOut(GuyController guy)
        {
            guy.TakeOut(Prefab);
            IntoPlay(guy);
        }

        private void PutBack(GuyController guy)
        {
            guy.PutBack();
            guy.Object.SetParent(Root);
            ReturnAppearances(guy);
        }

        private void Dispose(GuyController guy)
        {
            _owner._colliders.Remove(guy.Collider);
            guy.Object.DestroyNow();
        }

        private static void IntoPlay(GuyController guy)
        {
            if (BattleRoots.Units is { } units)
                guy.Object.SetParent(units);
            else
                guy.Object.MoveTo(SceneLoader.Active);
        }

        private GenericPool<AppearanceScript> PoolOf(AppearanceScript template)
        {
            if (_appearancePools.TryGetValue(template, out var pool))
                return pool;

            return _appearancePools[template] = new GenericPool<AppearanceScript>(
                () => MakeModel(template),
                static model => model.Object.DestroyNow(),
                model => model.Object.SetParent(Root));
        }

        private AppearanceScript MakeModel(AppearanceScript template)
        {
            var model = template.Object.Instantiate(Root).Get<AppearanceScript>();
            model.Object.Name = template.Object.Name + "-Instance";
            model.Object.SetActive(true);
            return model;
        }
    }
}
