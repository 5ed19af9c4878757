# Updates from a real web host, as a published game meets them. A level that the host added stays playable through updates
# that cannot bring its new version, and offline; a host that trickles its bundles holds the menu up only for a few seconds, and
# the card of a new level for 30 s, while the level goes on coming; a catalog that comes slowly but steadily holds the check no
# longer than its bound, and serves the next start once whole; and loading two thousand levels costs the disk a few times the
# record of what worked, not a write of it each frame.
source .ci/player.sh
command -v nginx >/dev/null || fail "nginx is not installed"

www=$scratch/www
content=$scratch/content
port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
nginx_pid=
trap '[ -z "$pid" ] || kill "$pid" 2>/dev/null; [ -z "$nginx_pid" ] || kill "$nginx_pid" 2>/dev/null; rm -rf "$scratch"' EXIT

# serve [RATE [CATALOG_RATE [HASH AFTER]]]: (re)starts the host on 127.0.0.1, sending bundles at RATE bytes a second and the
# catalog at CATALOG_RATE, where given and not 0; with HASH, only the bundle of that hash is slow, after its first AFTER bytes.
serve() {
  stop_serving
  mkdir -p "$scratch/nginx"
  cat >"$scratch/nginx/nginx.conf" <<CONF
daemon off;
pid $scratch/nginx/nginx.pid;
error_log $scratch/nginx/error.log;
events {}
http {
  access_log $scratch/nginx/access.log;
  client_body_temp_path $scratch/nginx; proxy_temp_path $scratch/nginx; fastcgi_temp_path $scratch/nginx;
  uwsgi_temp_path $scratch/nginx; scgi_temp_path $scratch/nginx;
  server {
    listen 127.0.0.1:$port;
    root $www;
    location ~ ${3:-}\.zip\$ { limit_rate ${1:-0}; limit_rate_after ${4:-0}; }
    location = /catalog.json { limit_rate ${2:-0}; }
  }
}
CONF
  nginx -p "$scratch/nginx" -c "$scratch/nginx/nginx.conf" &
  nginx_pid=$!
  for _ in $(seq 50); do
    python3 -c "import socket; socket.create_connection(('127.0.0.1', $port))" 2>/dev/null && return
    sleep 0.1
  done
  fail "nginx does not answer"
}

stop_serving() {
  [ -z "$nginx_pid" ] || { kill "$nginx_pid"; wait "$nginx_pid" || true; }
  nginx_pid=
}

# copy_level SHAPE NAME: a level NAME that looks like the shape SHAPE, in the folder $source that is to be packed.
copy_level() {
  mkdir "$source/levels/$2"
  for file in content/levels/"$1"/*; do
    sed "s#levels/$1/#levels/$2/#g" "$file" >"$source/levels/$2/$(basename "$file")"
  done
}

# publish MOON STAR [EXTRA [NEW]]: packs the game's levels with a moon that looks like the shape MOON, and the star's record
# padded with STAR spaces, so that each change makes a new bundle, EXTRA more level records in one bundle, and a level NEW that
# looks like the heart first among the digits; then puts it on the host in place of what was there.
publish() {
  local source=$scratch/source
  rm -rf "$source" "$scratch/site" && mkdir -p "$source"
  cp -r content/catalog.json content/levels "$source"
  copy_level "$1" moon
  printf "%*s" "$2" "" >>"$source/levels/star/level.asset.json"
  [ -z "${4:-}" ] || copy_level heart "$4"
  python3 - "$source" "${4:-}" <<'PY'
import json, sys
source, new = sys.argv[1], sys.argv[2]
def edit(path, change):
    with open(f"{source}/{path}") as f: data = json.load(f)
    change(data)
    with open(f"{source}/{path}", "w") as f: json.dump(data, f, indent=2)
edit("levels/shapes.asset.json", lambda shapes: shapes["objects"].append("levels/moon"))
edit("catalog.json", lambda catalog: catalog["entries"].append(
    {"address": "levels/moon", "path": "levels/moon/level.asset.json", "labels": ["levels"]}))
if new:
    edit("levels/digits.asset.json", lambda digits: digits["objects"].insert(0, f"levels/{new}"))
    edit("catalog.json", lambda catalog: catalog["entries"].append(
        {"address": f"levels/{new}", "path": f"levels/{new}/level.asset.json", "labels": ["levels"]}))
PY
  python3 - "$source" "${3:-0}" <<'PY'
import json, os, sys
source, extra = sys.argv[1], int(sys.argv[2])
with open(f"{source}/catalog.json") as f: catalog = json.load(f)
for i in range(extra):
    os.makedirs(f"{source}/extra", exist_ok=True)
    with open(f"{source}/extra/{i}.asset.json", "w") as f: json.dump({"$type": "JxLevelData"}, f)
    catalog["entries"].append({"address": f"extra/{i}", "path": f"extra/{i}.asset.json", "labels": ["levels"]})
with open(f"{source}/catalog.json", "w") as f: json.dump(catalog, f)
PY
  dotnet run --no-build --project tools -- pack "$source" "$scratch/site" >/dev/null || fail "the levels could not be packed"
  rm -rf "$www" && mv "$scratch/site" "$www"
  # The host's workers may run as another user.
  chmod a+x "$scratch" && chmod -R a+rX "$www"
}

# lose_moon: takes the moon's bundle of the published version off the host.
lose_moon() {
  local bundle
  bundle=$(python3 -c 'import json, sys; print(json.load(open(sys.argv[1]))["bundles"]["levels/moon"]["sha256"])' "$www/catalog.json")
  rm "$www/$bundle.zip"
}

# play: starts the game and waits for all 16 levels, then for the menu, and quits.
play() {
  start --content "$content"
  await '^info: Loaded 16 assets by key levels\.$'
  await '^event Screen/Packs FillItem$'
  quit
}

# within LIMIT BEGAN: sets seconds to the real time since BEGAN (from date +%s.%N), and fails if it is over LIMIT.
within() {
  seconds=$(python3 -c "import sys; print(round(float(sys.argv[2]) - float(sys.argv[1]), 1))" "$2" "$(date +%s.%N)")
  python3 -c "import sys; sys.exit(float(sys.argv[1]) > float(sys.argv[2]))" "$seconds" "$1"
}

# await_for SECONDS PATTERN: waits as await does, for up to SECONDS.
await_for() {
  for _ in $(seq $(($1 * 10))); do
    if line=$(grep -m1 -E "$2" <(output)); then
      echo "saw: $line"
      return
    fi
    sleep 0.1
  done
  fail "never saw in $1 s: $2"
}

# catalog_requests: how many times the host has been asked for its catalog since the play began.
catalog_requests() { grep -c 'GET /catalog.json ' "$scratch/nginx/access.log" || true; }

# start_for_menu LIMIT: starts the game and fails unless its menu shows within LIMIT seconds of real time.
start_for_menu() {
  local began
  began=$(date +%s.%N)
  start --content "$content"
  await '^event Screen/Packs FillItem$'
  within "$1" "$began" || fail "the menu took $seconds s"
  echo "saw: the menu after $seconds s"
}

cp -r "$(dirname "$game")/content" "$content"
python3 - "$content/settings.json" "http://127.0.0.1:$port/catalog.json" <<'PY'
import json, sys
with open(sys.argv[1]) as f: settings = json.load(f)
settings["remoteCatalogs"] = [sys.argv[2]]
with open(sys.argv[1], "w") as f: json.dump(settings, f, indent=2)
PY

echo "-- a host adds the moon"
publish circle 0 && serve && play
echo "-- the moon changes but its new bundle is missing, and the star changes"
publish square 1 && lose_moon && play
echo "-- only the star changes again, and the moon's new bundle is still missing"
publish square 2 && lose_moon && play
grep -q "Using an older version of levels/moon" "$log" || fail "the moon's older version did not stand in"
echo "-- offline"
stop_serving && play

echo "-- the star changes once more, and the host sends bundles at 2 KB/s"
publish circle 3 && serve 2048
start_for_menu 12
quit

# A host sends a catalog with more levels at 8 KiB/s, steadily but for longer than a check waits. The check ends at its bound,
# as for a host that is down, and the download goes on until the catalog is whole and stored, with one request for it. Set
# RECORD_LEVELS to offer another number of extra levels.
extra=${RECORD_LEVELS:-2000}
echo "-- the host offers $extra more levels, and sends its catalog at 8 KiB/s"
[ "$(stat -f -c %T "$scratch")" != tmpfs ] || fail "$scratch is on tmpfs, where no bytes written show: set TMPDIR to a folder on a disk"
publish circle 3 "$extra" && serve 0 8192
size=$(stat -c %s "$www/catalog.json")
asked=$(catalog_requests)
began=$(date +%s.%N)
start --content "$content"
await_for 45 '^info: Checked: 0 catalogs need to update$'
within 45 "$began" || fail "the check took $seconds s"
grep -q "^warning: The catalog check failed: .*: timed out: only [0-9]* bytes came in " "$log" || fail "the check did not time out"
echo "saw: the check ended after $seconds s, with a catalog of $size bytes on its way"
await_for $((size / 8192 + 20)) '^info: A catalog came after its check had ended, and is stored for the next check and the next start: '
within 1000000 "$began"
[ $(($(catalog_requests) - asked)) = 1 ] || fail "the catalog was asked for $(($(catalog_requests) - asked)) times"
echo "saw: the catalog was whole and stored $seconds s after the start, from 1 request"
quit

# The next start, with the catalog gone from the host, loads all the levels of the stored one, fetching their bundles as they
# come. The record of what worked, written as they load, costs the disk a few times its own size, not a write each frame.
echo "-- the host no longer serves its catalog, and the $extra levels all load"
rm "$www/catalog.json"
cached=$(ls "$scratch/data/content-cache")
start --content "$content"
await '^info: Loaded asset .* by key levels\.$'
written=$(awk '/^write_bytes:/ { print $2 }' "/proc/$pid/io")
logged=$(stat -c %s "$log")
began=$(date +%s.%N)
for _ in $(seq $((extra / 5 + 600))); do
  grep -q "^info: Loaded $((extra + 16)) assets by key levels\.$" "$log" && break
  sleep 0.1
done
grep -q "^info: Loaded $((extra + 16)) assets by key levels\.$" "$log" || fail "the levels did not all load"
written=$(($(awk '/^write_bytes:/ { print $2 }' "/proc/$pid/io") - written))
logged=$(($(stat -c %s "$log") - logged))
within 1000000 "$began"
quit
fetched=0
for file in "$scratch"/data/content-cache/*.zip; do
  grep -qxF "$(basename "$file")" <<<"$cached" || fetched=$((fetched + $(stat -c %s "$file")))
done
record=$(echo "$scratch"/data/content-cache/*.working.json)
python3 - "$record" "$extra" "$written" "$logged" "$seconds" "$fetched" <<'PY' || fail "the record cost the disk too much"
import json, os, sys
record, extra, written, logged, seconds, fetched = sys.argv[1], int(sys.argv[2]), int(sys.argv[3]), int(sys.argv[4]), \
    float(sys.argv[5]), int(sys.argv[6])
size = os.path.getsize(record)
held = [entry["address"] for entry in json.load(open(record))["entries"]]
print(f"saw: {extra + 16} levels loaded in {seconds} s; the game wrote {written:,} bytes meanwhile, {logged:,} of them to its "
      f"log and {fetched:,} in bundles that came; the record holds {len(held)} addresses in {size:,} bytes")
# Notes gather for a second after each write, or for the time that its bytes take at 32 KiB a second, which only the end of the
# run cuts short; a little more goes to the preferences.
bound = 32768 * seconds + 2 * size + logged + fetched + 65536
sys.exit(sorted(a for a in held if a.startswith("extra/")) != sorted(f"extra/{i}" for i in range(extra)) or written > bound)
PY
[ $(($(catalog_requests) - asked)) = 2 ] || fail "the catalog was asked for $(($(catalog_requests) - asked - 1)) times in the second start"
grep -q "^warning: The catalog check failed: .*404" "$log" || fail "the check did not fail with a 404"
echo "saw: 1 request for the catalog in the second start"
stop_serving

echo "-- the host adds 10,000 more levels in one bundle"
publish circle 3 10000 && serve
start_for_menu 15
await '^info: Loaded asset .* by key levels\.$'
! grep -q '^info: Loaded [0-9]* assets by key levels' "$log" || fail "all levels were loaded before the game was asked to end"
began=$(date +%s.%N)
quit
within 3 "$began" || fail "the game took $seconds s to end"
echo "saw: the game ended $seconds s after it was asked to, mid-load"
stop_serving

echo "-- a new level first among the digits, whose bundle the host sends at 2 KB/s: its card gives up and the download goes on"
publish circle 3 0 comet
read -r bundle size < <(python3 -c 'import json, sys
bundle = json.load(open(sys.argv[1]))["bundles"]["levels/comet"]
print(bundle["sha256"], bundle["size"])' "$www/catalog.json")
# The card waits as long as a catalog check may take: three times downloadTimeout, which is 10 where the settings leave it out.
patience=$(python3 -c 'import json, sys; print("%g" % (3 * json.load(open(sys.argv[1])).get("downloadTimeout", 10)))' \
  "$content/settings.json")
# The bundle's last bytes take five seconds more than that, so that it comes whole soon after the card has given up on it.
serve 2048 0 "$bundle" $((size - 2048 * (patience + 5)))
# The first start fetches the catalog; the second opens the card of the level that the game remembers, the first digit.
start_for_menu 12
quit
began=$(date +%s.%N)
start --content "$content" --scene Level
for _ in $(seq $((patience * 10 + 150))); do
  ! output | grep -q '^event Screen/Packs FillItem$' || break
  sleep 0.1
done
within $((patience + 10)) "$began" || fail "the card took $seconds s to go back to the menu"
output | grep -q '^event Screen/Packs FillItem$' || fail "the card never went back to the menu"
! output | grep -q ' LevelLoaded$' || fail "the card played a level"
warned="warning: Back to the menu: levels/comet has not come in $patience s, and goes on coming for a later visit"
[ "$(output | grep '^warning')" = "$warned" ] || fail "the warnings were: $(output | grep '^warning')"
echo "saw: the menu $seconds s after the start in the card"
await '^info: Loaded asset level of address levels/comet\.$'
await '^event Screen/Shelf/Levels/Content/1 AssetLoaded$'
for _ in $(seq 20); do
  click 102 446 && sleep 0.5
  ! output | grep -q '^event Level LevelLoaded$' || break
done
await '^event Level LevelLoaded$'
quit
stop_serving
[ "$(grep -c "GET /$bundle.zip " "$scratch/nginx/access.log")" = 2 ] || fail "the new level was asked for other than once a run"
