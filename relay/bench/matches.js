/**
 * Finds how many matches one relay process holds at once with the echo under 100 ms for 99 commands in 100. Matches
 * are added level by level, each player moving about once a second in their match, until the echo passes the mark, the
 * relay turns players away, or the machine's limit on open files or the relay's own limit on sockets is reached. Each
 * player opens what every game opens: its own connection and the idle one beside it, each starting with long-polling
 * and moving to a WebSocket. On the first level the relay is attacked in several ways, one after another, to show what
 * the other matches feel of it and whether new players still get in. Every wait is bounded: a player the relay refuses
 * is counted as refused, and the run always ends.
 */
import { execFileSync, fork } from 'node:child_process';
import { once } from 'node:events';
import { readFileSync } from 'node:fs';
import { cpus, loadavg } from 'node:os';
import { setTimeout as sleep } from 'node:timers/promises';
import { fileURLToPath } from 'node:url';
import { DEFAULT_LIMITS } from '../src/limits.js';
import { readUrl, spawnRelay } from '../test/relay-process.js';

const LEVELS = [
  250, 500, 1000, 1500, 2000, 2500, 3000, 3500, 4000, 4500, 5000, 6000, 7000, 8000, 9000, 10_000, 12_000, 15_000,
  20_000,
];
// The attacks are let loose on the first level, which any machine should hold.
const ATTACK_LEVEL = LEVELS[0];
const ATTACKS = [
  { type: 'flood', members: 20, what: 'members meeting a partner and flooding commands until cut off' },
  { type: 'long', members: 20, what: 'members sending the longest messages the relay reads until cut off' },
  { type: 'attachments', members: 20, what: 'members sending events with binary attachments' },
  { type: 'silent', members: 1000, what: 'sockets from one address that never send a byte' },
];
const ECHO_LIMIT_MS = 100;
const WORKERS = 6;
const ATTACK_WORKERS = 4;
const WARM_UP_MS = 3_000;
const MEASURE_MS = 10_000;
const TIME_LIMIT_MS = 20 * 60_000;
const REPLY_LIMIT_MS = 5 * 60_000;
// Each match holds four sockets in the relay, two for each game; a few descriptors go to everything else, and a game
// holds four more while it connects, those of its long-polling requests, until it has moved to WebSockets.
const CONNECTIONS_PER_MATCH = 4;
const SPARE_FILES = 200;
const SPARE_SOCKETS = 1000;

const HERE = (name) => fileURLToPath(new URL(name, import.meta.url));
const CLOCK_TICKS = Number(execFileSync('getconf', ['CLK_TCK'], { encoding: 'utf8' }));
const openFiles = Number(execFileSync('sh', ['-c', 'ulimit -n'], { encoding: 'utf8' }));
const sockets = Math.min(openFiles - SPARE_FILES, DEFAULT_LIMITS.connections - SPARE_SOCKETS);
const cap = Math.floor(sockets / CONNECTIONS_PER_MATCH);

const relay = spawnRelay();
const players = Array.from({ length: WORKERS }, () => fork(HERE('players.js')));
const newcomers = fork(HERE('players.js'));
const attackers = Array.from({ length: ATTACK_WORKERS }, () => fork(HERE('attacks.js')));
const children = [relay, ...players, newcomers, ...attackers];
process.on('exit', () => children.forEach((child) => child.kill()));
for (const child of children.slice(1)) {
  child.on('exit', (code) => code && fail(`A worker process stopped with ${code}.`));
}
relay.on('exit', (code) => fail(`The relay stopped with ${code}.`));
setTimeout(() => fail(`The run did not finish within ${TIME_LIMIT_MS / 60_000} minutes.`), TIME_LIMIT_MS).unref();

const url = await readUrl(relay);
const idleMegabytes = relayMegabytes();
console.log(
  `Up to ${cap} matches (${openFiles} open files, the relay's ${DEFAULT_LIMITS.connections} sockets), ` +
    `echo under ${ECHO_LIMIT_MS} ms at the 99th percentile`,
);
console.log(`${cpus().length} cores, load average ${loadavg()[0].toFixed(1)} at the start`);
console.log('matches | echo median | echo p99 | slowest | relay CPU | relay memory');

let held;
let seated = 0;
const levels = new Set([...LEVELS.filter((level) => level < cap), Math.min(cap, LEVELS.at(-1))]);
for (const level of levels) {
  const refused = await seatUpTo(level);
  const result = await measure();
  report(level, result);
  const lost = result.stalled + result.broken.length;
  if (lost) console.log(`        ${lost} matches lost or starved: ${[...new Set(result.broken)].join('; ')}`);
  if (refused.count) console.log(`        ${refused.count} matches could not be seated: ${describe(refused.reasons)}`);

  if (level === ATTACK_LEVEL) for (const attack of ATTACKS) await underAttack(level, attack);
  if (result.p99 > ECHO_LIMIT_MS || refused.count || lost) break;
  held = { level, ...result };
}

console.log(
  held
    ? `Held ${held.level} matches with the echo at ${held.p99.toFixed(1)} ms at the 99th percentile; ` +
        `relay memory ${idleMegabytes} MB idle, ${held.megabytes} MB then`
    : `Not even ${LEVELS[0]} matches were held under ${ECHO_LIMIT_MS} ms.`,
);
console.log(`Load average ${loadavg()[0].toFixed(1)} at the end`);
process.exit();

/** Seats matches up to the level; returns how many the relay would not seat, and why. */
async function seatUpTo(level) {
  const more = level - seated;
  seated = level;
  const replies = await Promise.all(
    players.map((worker, i) => {
      const count = Math.floor(more / WORKERS) + (i < more % WORKERS ? 1 : 0);
      return ask(worker, { type: 'seat', url, count });
    }),
  );
  const reasons = {};
  for (const reply of replies) addUp(reasons, reply.refused);
  return { count: Object.values(reasons).reduce((sum, n) => sum + n, 0), reasons };
}

/** Lets the attack run for as long as a measurement takes, while new players keep arriving beside it. */
async function underAttack(level, { type, members, what }) {
  const seconds = (WARM_UP_MS + MEASURE_MS) / 1000;
  const share = (i) => Math.floor(members / ATTACK_WORKERS) + (i < members % ATTACK_WORKERS ? 1 : 0);
  // Sockets of one address come from one process; the other attacks are spread over all of them.
  const crews = type === 'silent' ? [[attackers[0], members]] : attackers.map((worker, i) => [worker, share(i)]);
  const [attacked, arrivals, ...crewReplies] = await Promise.all([
    measure(),
    ask(newcomers, { type: 'newcomers', url, seconds }),
    ...crews.map(([worker, count]) => ask(worker, { type, url, seconds, members: count })),
  ]);
  report(`${level}, ${type}`, attacked);
  const totals = { rounds: 0, refused: 0, reasons: {} };
  for (const reply of crewReplies) {
    for (const [key, value] of Object.entries(reply)) {
      if (key === 'reasons') addUp(totals.reasons, value);
      else if (key === 'heldMs') totals.heldMs = Math.max(totals.heldMs ?? 0, value);
      else if (typeof value === 'number') totals[key] = (totals[key] ?? 0) + value;
    }
  }
  console.log(`        ${members} ${what}: ${summarise(type, totals)}`);
  const times = arrivals.times.sort((a, b) => a - b);
  const refusedArrivals = Object.values(arrivals.refused).reduce((sum, n) => sum + n, 0);
  const why = refusedArrivals ? ` (${describe(arrivals.refused)})` : '';
  console.log(
    `        new players meanwhile: ${times.length} in, median ${ms(percentile(times, 0.5))}, ` +
      `slowest ${ms(percentile(times, 1))}; ${refusedArrivals} refused${why}`,
  );
  const lost = attacked.stalled + attacked.broken.length;
  if (lost) console.log(`        ${lost} matches lost or starved: ${[...new Set(attacked.broken)].join('; ')}`);
}

function summarise(type, { rounds, refused, reasons, sent, relayed, offered, heldMs }) {
  const turnedAway = refused ? `; turned away ${refused} times (${describe(reasons)})` : '';
  if (type === 'flood') return `cut off ${rounds} times, ${relayed ?? 0} of ${sent ?? 0} commands relayed${turnedAway}`;
  if (type === 'long') return `cut off ${rounds} times, offering ${offered ?? 0} messages of 3.9 KB${turnedAway}`;
  if (type === 'silent') return `${rounds} let wait and ended, the longest after ${ms(heldMs ?? NaN)}${turnedAway}`;
  return `cut off ${rounds} times${turnedAway}`;
}

function addUp(into, counts) {
  for (const [key, count] of Object.entries(counts)) into[key] = (into[key] ?? 0) + count;
}

function describe(reasons) {
  return Object.entries(reasons)
    .map(([why, count]) => `${count} × ${why}`)
    .join(', ');
}

async function measure() {
  await sleep(WARM_UP_MS);
  await Promise.all(players.map((worker) => ask(worker, { type: 'sample' })));
  const cpuBefore = relayCpuTicks();
  await sleep(MEASURE_MS);
  const samples = await Promise.all(players.map((worker) => ask(worker, { type: 'sample' })));
  const cpu = (relayCpuTicks() - cpuBefore) / CLOCK_TICKS / (MEASURE_MS / 1000);
  const echoTimes = samples.flatMap((reply) => reply.echoTimes).sort((a, b) => a - b);
  return {
    commands: echoTimes.length,
    median: percentile(echoTimes, 0.5),
    p99: percentile(echoTimes, 0.99),
    slowest: percentile(echoTimes, 1),
    cpu,
    megabytes: relayMegabytes(),
    stalled: samples.reduce((sum, reply) => sum + reply.stalled, 0),
    broken: samples.flatMap((reply) => reply.broken),
  };
}

function percentile(sorted, share) {
  return sorted[Math.max(0, Math.ceil(share * sorted.length) - 1)] ?? NaN;
}

function ms(value) {
  return `${value.toFixed(1)} ms`;
}

function report(label, { commands, median, p99, slowest, cpu, megabytes }) {
  console.log(
    `${label} | ${ms(median)} | ${ms(p99)} | ${ms(slowest)} | ${Math.round(cpu * 100)}% | ${megabytes} MB` +
      ` (${commands} commands in ${MEASURE_MS / 1000} s)`,
  );
}

/** Gives the worker an order and waits for its reply, or ends the run if none comes. */
async function ask(worker, order) {
  const reply = once(worker, 'message').then(([message]) => message);
  worker.send(order);
  const late = sleep(REPLY_LIMIT_MS, undefined, { ref: false }).then(() => fail(`No reply to "${order.type}".`));
  return Promise.race([reply, late]);
}

function relayCpuTicks() {
  const fields = readFileSync(`/proc/${relay.pid}/stat`, 'utf8').split(') ')[1].split(' ');
  return Number(fields[11]) + Number(fields[12]);
}

function relayMegabytes() {
  const kilobytes = Number(execFileSync('ps', ['-o', 'rss=', '-p', String(relay.pid)], { encoding: 'utf8' }));
  return Math.round(kilobytes / 1024);
}

function fail(message) {
  console.error(message);
  process.exit(1);
}
