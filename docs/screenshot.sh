#!/usr/bin/env bash
# Remakes docs/battle.png, the README's picture: a battle the bot plays on stage 12 for a player
# a few stages in (four units in the squad, the guided tour done), drawn by the game under Xvfb.
#   docs/screenshot.sh [PROGRAM]   (default: ./run.sh; or a published program such as out/linux-x64/lanehold)
set -euo pipefail
cd "$(dirname "$0")/.."
program=${1:-./run.sh}
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
# a fresh game's save, then the player's progress on top of it
"$program" --headless --frames 1 --save "$scratch/save.json" >/dev/null 2>&1
python3 - "$scratch/save.json" <<'PY'
import json, sys
path = sys.argv[1]
s = json.load(open(path))
s.update({"Tutorial": 7, "key_stage": 12, "levelCharacter": [6, 0, 0], "levelUnit": [5, 5, 5, 5, 1, 0, 0],
          "unitListBattle": [0, 1, 2, 3], "totalUnitBattle": 4, "levelTower": [4, 2, 0], "numberItems": [3, 3, 0]})
s["star"][:12] = [3] * 12
json.dump(s, open(path, "w"), indent=2)
PY
XDG_STATE_HOME="$scratch/state" xvfb-run -a -s "-screen 0 1280x720x24" "$program" --scene GamePlay --stage 11 --autoplay --seed 2 \
    --frames 1700 --screenshot "$PWD/docs/battle.png" --save "$scratch/save.json" 2>&1 | grep -F screenshot
