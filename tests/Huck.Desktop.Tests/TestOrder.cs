// The window, the display and the sound device are native libraries with state for the whole process; this
// assembly's tests are few and quick, so they run one after another rather than beside a window being opened.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
