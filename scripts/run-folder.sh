# Sourced by test.sh, bench.sh, play.sh and publish.sh: what a run writes to the temporary folder, that of its own .NET and MSBuild
# included, goes into a folder of the run's own. The folder is named as the test processes name theirs and marks everything that
# the run starts, so that the first folder that a later test process makes clears it, and the programs in it, once the run has
# been stopped.

# Runs a command in a new folder of the run's own, and returns its exit code. The folder is removed after it, unless a test
# process could not clear up after itself and left its own folder inside, with programs that may still be running: the next run
# clears those.
run_in_own_folder() {
  local run status=0
  run=$(mktemp -d "${TMPDIR:-/tmp}/zelmoria-run-$$-XXXXXX")
  TMPDIR=$run ZELMORIA_TEST_RUN=$run "$@" || status=$?
  compgen -G "$run/zelmoria-run-*" >/dev/null || rm -rf "$run"
  return "$status"
}
