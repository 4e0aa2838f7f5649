using Engine;

namespace Program
{
    /// <summary>The run and debug buttons: run and debug while coding; step back, step, to breakpoint and exit while debugging.</summary>
    public sealed class OperationPanel : Behaviour
    {
        public static OperationPanel? instance;

        public Button runButton = null!;
        public Button debugButton = null!;
        /// <summary>上一步, beside 单步.</summary>
        public Button stepBackButton = null!;
        public Button runAStepButton = null!;
        public Button runToBreakpointButton = null!;
        public Button exitDebugButton = null!;
        /// <summary>提交, beside 运行 while coding; absent on a screen without a book of puzzles.</summary>
        public Button? submitButton;

        public void EnterDebugMode() => ShowDebugSet(true);

        public void ExitDebugMode() => ShowDebugSet(false);

        protected override void OnSetUp() => instance = this;

        private void ShowDebugSet(bool debugging)
        {
            runButton.Node.SetActive(!debugging);
            debugButton.Node.SetActive(!debugging);
            submitButton?.Node.SetActive(!debugging);
            stepBackButton.Node.SetActive(debugging);
            runAStepButton.Node.SetActive(debugging);
            runToBreakpointButton.Node.SetActive(debugging);
            exitDebugButton.Node.SetActive(debugging);
        }
    }
}
